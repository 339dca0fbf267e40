namespace Quorvane.Game;

/// <summary>The market's coffee machine. The player starts its animation, whose events call the two methods.</summary>
public sealed class Coffee : Component
{
    public SoundSource? audio;
    public bool isCoffeeDone;

    public void PlaySound() => audio.IfAlive()?.Play();

    public void Done() => isCoffeeDone = true;
}
