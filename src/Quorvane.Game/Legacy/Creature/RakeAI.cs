/*
 * Stays idle until doChase is set, then fires the chase animation and renews the agent's
 * destination on each step, since the player keeps moving. Touching the player kills whether or
 * not the chase has begun.
 */
namespace Quorvane.Game;

/// <summary>A creature that runs the player down and kills at a touch. Its animation's events call the operations.</summary>
public sealed class RakeAI : PlayerTrigger
{
    public SceneObject? player;
    public NavigationAgent? agent;
    public Animator? animator;
    public bool doChase;
    public PlayerMovement? playerScript;
    public SoundSource? audio;
    public GunScript? script;
    public SoundSource? audioScream;

    public void ChaseBool() => doChase = true;

    /// <summary>
    /// Stops only this sound; the chase goes on.
    /// </summary>
    public void Stop() => Wired(audio)?.Stop();

    /// <summary>
    /// Gives the gun leave to fire; nothing is shot here.
    /// </summary>
    public void Shoot() => Wired(script)?.canShoot = true;

    public void Scream() => Wired(audioScream)?.Play();

    protected override void OnStep()
    {
        if (!doChase)
            return;
        Wired(animator)?.Fire("Chase");
        if (Wired(player) is { } prey)
            Wired(agent)?.Destination = prey.Position;
    }

    protected override void OnPlayerEntered()
    {
        Log.Info("PLAYER DIE");
        Wired(playerScript)?.Die();
        Wired(audioScream)?.Stop();
    }
}
