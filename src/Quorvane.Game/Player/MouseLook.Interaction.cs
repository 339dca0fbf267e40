/*
 * Turns what the camera points at into an offer or an action. While no note is open, OnStep calls
 * CastInteractionRay each frame and passes on whether interact was pressed; one ray picks a
 * collider, and AimAt tries it as text, pickup, door and coffee machine. The same branches serve
 * aiming and pressing. They leave their answer in crosshairLit and interactOffered, which are
 * cleared before the ray and shown on the HUD after it.
 */
namespace Quorvane.Game;

// The interaction ray.
public sealed partial class MouseLook
{
    /// <summary>The layers that the ray can hit.</summary>
    public LayerMask mask = LayerMask.AllBut(Layers.Volumes, Layers.Player);

    /// <summary>The reach in metres, measured to the origin of the object hit and not to the point hit.</summary>
    public float distanceToDetectObjects = 2f;

    /// <summary>The sounds of the plain doors tagged "Door", "Door2" and "DoorBlock".</summary>
    public SoundSource? door1, door2, doorLocked;

    /// <summary>Destroyed when a plain "Door" is opened.</summary>
    public SceneObject? storyBlock;

    /// <summary>Activated by the finished coffee machine.</summary>
    public SceneObject? counterDescp;

    /// <summary>A scene may note its gun and two of its notes here; nothing reads them.</summary>
    public SceneObject? gun, noteOOO, noteOOO2;

    private bool crosshairLit;
    private bool interactOffered;

    private SceneObject Interactor => playerbody.IfAlive() ?? Owner;

    /// <summary>
    /// The nearest hit at any distance is taken first and its reach tested afterwards, so a near
    /// object hides what is behind it. With the default reach of 2, a wide door touched at 1 m
    /// whose origin is 2.5 m away stays out of reach.
    /// </summary>
    private void CastInteractionRay(bool interact)
    {
        crosshairLit = interactOffered = false;
        if (Rays.Cast(Owner.Position, Owner.Forward, float.PositiveInfinity, mask, out RayHit hit)
            && Vector3.Distance(Owner.Position, hit.Collider.Owner.Position) < distanceToDetectObjects)
        {
            AimAt(hit.Collider, interact);
        }

        if (crosshairLit)
            ChangeDot();
        else
            DeafultDot();
        ShowTouchButtons(interactOffered, CanRunFlashlight);
    }

    private void ChangeDot() => Hud?.SetCrosshairInteractable();

    private void DeafultDot() => Hud?.SetCrosshairDefault();

    private void AimAt(Collider collider, bool interact)
    {
        SceneObject target = collider.Owner;
        if (target.HasTag(Tags.Building))
            Log.Info("Cant read");
        else if (target.Tag is Tags.Note or Tags.Describe)
            AimAtText(target, interact);

        // A pickup keeps the door components from being tried, but leaves doorHandled false, so
        // the tag tests below still run. A door component that took the press only rules out the
        // plain-door branch, which would otherwise act on the same press.
        bool doorHandled = !AimAtPickup(target, interact) && AimAtDoor(collider, interact);
        if (!doorHandled && target.Tag is Tags.Door or Tags.Door2)
            AimAtPlainDoor(target, interact);
        else if (target.HasTag(Tags.DoorBlock))
            AimAtBlockedDoor(interact);
        else if (target.HasTag(Tags.Coffee) && target.Get<Coffee>() is { } machine)
            AimAtCoffee(machine, interact);
    }

    private void Offer() => crosshairLit = interactOffered = true;

    private void AimAtText(SceneObject target, bool interact)
    {
        crosshairLit = true;
        // While a description is showing, the crosshair stays lit but the press is ignored, for
        // notes as well.
        if (Hud is { IsDescriptionVisible: true })
        {
            Log.Info("Cant describe");
            return;
        }

        Offer();
        if (!interact)
            return;
        if (target.HasTag(Tags.Note))
            NoteReadOn(target);
        else
            Describe(target);
    }

    private bool AimAtPickup(SceneObject target, bool interact)
    {
        QuorvanePickup? pickup = target.FindAbove<QuorvaneKeyPickup>();
        pickup ??= target.FindAbove<QuorvaneBatteryPickup>();
        if (pickup is null)
            return false;

        Offer();
        // The outcome is not used: a refused pickup still counts as handled.
        if (interact)
            pickup.TryInteract(Interactor);
        return true;
    }

    /// <summary>
    /// The first of the three door kinds to claim the collider gets the press, and interact is
    /// offered even if the attempt fails.
    /// </summary>
    private bool AimAtDoor(Collider collider, bool interact)
    {
        if (QuorvaneMainRoomDoorSlot.TryResolveFromCollider(collider, out QuorvaneMainRoomDoorSlot? slot))
        {
            if (interact)
                slot.TryInteract();
        }
        else if (QuorvaneSideRoomPortalDoor.TryResolveFromCollider(collider, out QuorvaneSideRoomPortalDoor? returnDoor))
        {
            if (interact)
                returnDoor.TryInteract();
        }
        else if (QuorvaneDoorPortal.TryResolveFromCollider(collider, out QuorvaneDoorPortal? escapeDoor))
        {
            if (interact)
                escapeDoor.TryUseDoor(Interactor);
        }
        else
        {
            return false;
        }

        Offer();
        return true;
    }

    private void AimAtPlainDoor(SceneObject door, bool interact)
    {
        Offer();
        if (!interact)
            return;

        Animator? animator = door.FindAbove<Animator>();
        bool first = door.HasTag(Tags.Door);
        Play(first ? door1 : door2, QuorvaneAudioBus.Sfx);
        Log.Info(first ? "Door1" : "Door2");
        if (first)
            storyBlock?.Destroy();

        if (!animator.IsAlive())
            return;
        // Each press flips the state, but the trigger fires only on opening: a closed door gets
        // the trigger and true, the next press just false. Sound and storyBlock come earlier, so
        // they need no animator.
        bool opening = !animator.GetBool(QuorvaneDoor.OpenState);
        if (opening)
            animator.Fire(QuorvaneDoor.OpenTrigger);
        animator.SetBool(QuorvaneDoor.OpenState, opening);
    }

    /// <summary>
    /// Offers the button with the crosshair unlit; a press only plays the locked sound.
    /// </summary>
    private void AimAtBlockedDoor(bool interact)
    {
        if (interact)
        {
            Log.Info("Play sound");
            Play(doorLocked, QuorvaneAudioBus.Sfx);
        }
        Log.Info("DONT OPEN DOOR");
        (crosshairLit, interactOffered) = (false, true);
    }

    private void AimAtCoffee(Coffee machine, bool interact)
    {
        if (!machine.isCoffeeDone)
        {
            Offer();
            if (interact)
                machine.Owner.Get<Animator>()?.Fire("Coffee");
            return;
        }

        // A finished machine needs no press: aiming at it shows the remark and activates
        // counterDescp.
        crosshairLit = false;
        Log.Info("DONE");
        Run(DescribeSelf(PlayerMessages.PayFirst()));
        counterDescp.IfAlive()?.Active = true;
    }

    private static void Play(SoundSource? source, QuorvaneAudioBus bus)
    {
        if (source.IsAlive())
            QuorvaneAudio.TryPlayOneShotFromSource(source, bus);
    }
}
