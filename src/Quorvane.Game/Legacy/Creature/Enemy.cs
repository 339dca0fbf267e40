/*
 * Keeps a creature's health and runs its death. GunScript calls TakeDamage, which shows the hit
 * and calls Die once health drops below 1. Die switches off the agent, animator and collider, and
 * leaves the timed remarks to Talk and the blood to Bleed.
 */
namespace Quorvane.Game;

/// <summary>A creature that can be shot dead.</summary>
public sealed class Enemy : LegacyComponent
{
    public int health = 100;

    /// <summary>The sound of its running.</summary>
    public SoundSource? audio;

    public Animator? rake;
    public NavigationAgent? agent;
    public RigidBody? rb;

    /// <summary>The body, under which the blood spreads.</summary>
    public SceneObject? rakeG;

    public SceneObject? blood;

    /// <summary>The effect of a hit.</summary>
    public Template? particle;

    public SceneObject? bloodPos;
    public SoundSource? bloodAudio;
    public SceneObject? endingTrigger;
    public MouseLook? mouseLook;
    public SoundSource? death;
    public Collider? collider;

    /// <summary>What the player can examine once it is dead.</summary>
    public SceneObject? descp;

    public void TakeDamage(int damage)
    {
        health -= damage;
        Wired(bloodAudio)?.Play();
        if (Wired(bloodPos) is { } wound)
            Wired(particle)?.Spawn(wound.Position, Quaternion.Identity);
        // With the starting health of 100 and the gun's default damage of 50, the first hit leaves
        // 50 and the second 0, which kills.
        if (health < 1)
            Die();
    }

    public void Die()
    {
        Wired(descp)?.Active = true;
        Wired(collider)?.Enabled = false;
        Wired(audio)?.Stop();
        Wired(death)?.Play();
        Log.Info("Enemy DIED");
        Run(Talk());
        Wired(agent)?.Enabled = false;
        Wired(rake)?.Enabled = false;
        Bleed();
        Wired(endingTrigger)?.Active = true;
    }

    private IEnumerable<Wait> Talk()
    {
        // The waits add up, so the second remark comes 7 seconds after death.
        yield return Wait.Seconds(3f);
        Remark(Wired(mouseLook), "(...)");
        yield return Wait.Seconds(4f);
        Remark(Wired(mouseLook), "(I need to report all this shit.\n\nI have radio in my car.)");
    }

    private void Bleed()
    {
        // Moved before it is shown, so that the blood does not appear at its old place.
        if (Wired(rakeG) is { } body)
            Wired(blood)?.Position = body.Position;
        Wired(blood)?.Active = true;
        Run(FixAfterSettling(Wired(rb)));
    }
}
