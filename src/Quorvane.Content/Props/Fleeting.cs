namespace Quorvane.Content;

/// <summary>Clears an effect away once it has played.</summary>
public sealed class Fleeting : Component
{
    /// <summary>Game seconds for which the object lasts.</summary>
    public float seconds = 2f;

    /// <summary>One burst of specks that clears itself away.</summary>
    public static Template Burst(string name, Func<ParticleEmitter> makeEmitter) => new(name, effect =>
    {
        effect.Add(makeEmitter()).PlaysWhenEnabled = true;
        effect.Add(new Fleeting());
    });

    protected override void OnStarted() => Owner.DestroyAfter(seconds);
}
