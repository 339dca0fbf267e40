/*
 * Turns a click or a queued touch into a shot, held back by a cooldown. OnStep refreshes the
 * button and the view, then either counts timeBtwShoots down or looks for input and calls Fire.
 * Fire plays the effects, restarts the cooldown and lets Shoot cast the ray, which damages an
 * Enemy it meets. canShoot gates both the shot and the touch button, and other classes may set it,
 * as RakeAI does.
 */
namespace Quorvane.Game;

/// <summary>A hand-held gun that shoots a ray from the camera.</summary>
public sealed class GunScript : LegacyComponent
{
    public const float DefaultFov = 65f;

    /// <summary>Health taken by one hit.</summary>
    public int damage = 50;

    /// <summary>Length of the ray in metres.</summary>
    public int range = 20;

    public LayerMask layerMask;
    public Camera? cam;

    /// <summary>The muzzle flash.</summary>
    public ParticleEmitter? particle;

    public Template? impact;
    public Template? smoke;
    public Animator? animator;
    public SoundClip? shotSfx;
    public float shotSfxVolume = 0.9f;
    public float shotSfxPitch = 0.9f;

    /// <summary>Game seconds left before the next shot.</summary>
    public float timeBtwShoots;

    /// <summary>Game seconds from one shot to the next.</summary>
    public float startTimeBtwShoots;

    public bool canShoot;
    public bool showTouchButtonsInEditor = false;
    public Button? mobileFireButton;
    public bool mobileFireQueued;

    private CameraShake? cameraShake;

    public void QueueMobileFire() => mobileFireQueued = true;

    /// <summary>
    /// Reads and clears the request, so several taps before one read yield a single shot.
    /// </summary>
    public bool ConsumeMobileFire()
    {
        bool queued = mobileFireQueued;
        ClearMobileFireQueue();
        return queued;
    }

    public bool ConsumeMobileFireForUI() => ConsumeMobileFire();

    public void ClearMobileFireQueue() => mobileFireQueued = false;

    public WidgetRect? GetMobileFireButtonRect() => mobileFireButton.IfAlive()?.Owner.Get<WidgetRect>();

    protected override void OnEnabled()
    {
        mobileFireButton?.Clicked += QueueMobileFire;
        UpdateFireButton();
    }

    protected override void OnStarted()
    {
        HoldUnaimed();
        canShoot = true;
        UpdateFireButton();
    }

    protected override void OnStep()
    {
        // Repeated on each step because canShoot can change from outside.
        UpdateFireButton();
        HoldUnaimed();

        // While game time is stopped a click belongs to a menu or a prompt; so does the click that starts it again.
        if (!canShoot || Clock.Scale == 0f || Clock.Delta == 0f)
            return;

        // The step that uses up the wait does not fire: 0.05 less a step of 0.1 leaves -0.05, and
        // the next step may shoot. A touch made meanwhile stays queued.
        if (timeBtwShoots > 0f)
            timeBtwShoots -= Clock.Delta;
        else if (Mouse.ButtonWentDown("Fire1") || ConsumeMobileFire())
            Fire();
    }

    protected override void OnDisabled()
    {
        // Undoes the subscription made in OnEnabled, so taps are not queued while the gun is
        // disabled; one still waiting is dropped below.
        mobileFireButton?.Clicked -= QueueMobileFire;
        UpdateFireButton();
        ClearMobileFireQueue();
    }

    private void UpdateFireButton()
    {
        // The && binds tighter than the ||, so showTouchButtonsInEditor matters only in the
        // editor.
        bool touchButtons = App.IsMobile || App.IsEditor && showTouchButtonsInEditor;
        mobileFireButton.IfAlive()?.Owner.Active = touchButtons && IsRunning && canShoot;
    }

    private void HoldUnaimed()
    {
        animator.IfAlive()?.SetBool("isAiming", false);
        cam.IfAlive()?.FieldOfView = DefaultFov;
    }

    private void Fire()
    {
        Wired(particle)?.Play();
        Shoot();
        if (Resolve(ref cameraShake, Lookup.SceneOnly))
            cameraShake.Shake(4f, 8f, 0.1f, 0.3f);
        animator.IfAlive()?.Fire("Shot");
        timeBtwShoots = startTimeBtwShoots;
        if (Wired(shotSfx) is { } shot)
            QuorvaneAudio.TryPlayOneShot(shot, QuorvaneAudioBus.Sfx, shotSfxVolume, shotSfxPitch);
    }

    private void Shoot()
    {
        // Without a camera or a hit within range there is no damage, impact or smoke, though Fire
        // still plays the flash and the sound and restarts the cooldown.
        if (Wired(cam)?.Owner is not { } eye || !Rays.Cast(eye.Position, eye.Forward, range, layerMask, out RayHit hit))
            return;

        hit.Collider.Owner.Get<Enemy>()?.TakeDamage(damage);
        Wired(impact)?.Spawn(hit.Point, Rotations.Facing(hit.Normal));
        Wired(smoke)?.Spawn(hit.Point, Rotations.Facing(hit.Normal));
    }
}
