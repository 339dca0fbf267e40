using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>A component that has to know where the player stands and looks.</summary>
public abstract class PlayerWatcher : QuorvaneComponent
{
    public QuorvanePlayerControllerBridge? playerBridge;

    public SceneObject? playerRoot;

    public Camera? viewCamera;

    /// <summary>Metres above the player's root that stand in for the eyes when there is no camera.</summary>
    protected abstract float FallbackEyeHeight { get; }

    /// <summary>The player's eyes; this object's own position when there is no player.</summary>
    protected Vector3 PlayerTargetPosition =>
        viewCamera.IsAlive() ? viewCamera.Owner.Position
        : playerRoot.IsAlive() ? playerRoot.Position + Vectors.Up * FallbackEyeHeight
        : Owner.Position;

    /// <summary>Fills in what is missing of the bridge, the root and the camera; true when there is a player.</summary>
    [MemberNotNullWhen(true, nameof(playerRoot))]
    protected bool ResolvePlayer()
    {
        bool bridged = Resolve(ref playerBridge);
        if (playerRoot.IsAlive() && viewCamera.IsAlive())
            return true;

        QuorvanePlayerControllerBridge? bridge = bridged ? playerBridge : null;
        bridge?.ResolveReferences();
        playerRoot = playerRoot.IfAlive() ?? bridge?.PlayerRoot.IfAlive() ?? Scene.FindTagged(Tags.Player);
        viewCamera = viewCamera.IfAlive() ?? bridge?.ViewCamera.IfAlive() ?? Camera.Main;
        return playerRoot is not null;
    }

    /// <summary>The rotation that looks from a place at the player, or the given one where there is no direction.</summary>
    protected Quaternion FacingPlayerFrom(Vector3 position, Quaternion otherwise, bool upright = true)
    {
        Vector3 offset = PlayerTargetPosition - position;
        Vector3 direction = upright ? offset.Flat() : offset;
        return playerRoot.IsAlive() && Sight.HasDirection(direction) ? Rotations.Facing(direction) : otherwise;
    }
}
