namespace Quorvane.Game;

/// <summary>A drawing on a wall, whose place the camouflage entity may take.</summary>
public sealed class QuorvaneWallDrawingDecoy : Component
{
    /// <summary>The picture.</summary>
    public SpriteRenderer? mainSpriteRenderer;

    /// <summary>Where the entity stands.</summary>
    public SceneObject? entitySocket;

    /// <summary>Pitch, yaw and roll in degrees by which the entity is turned from its socket.</summary>
    public Vector3 entityRotationOffsetEuler = new(0f, 180f, 0f);

    public SceneObject EntitySocket => entitySocket.IfAlive() ?? mainSpriteRenderer.IfAlive()?.Owner ?? Owner;

    public bool HasRequiredReferences => mainSpriteRenderer.IsAlive();

    /// <summary>The entity on it was dispelled, and took the picture with it.</summary>
    public bool IsConsumed { get; private set; }

    public SceneObject? ActiveEntityInstance { get; private set; }

    public void BindActiveEntity(SceneObject entity)
    {
        ActiveEntityInstance = entity;
        entity.Place(EntitySocket.Position, EntitySocket.Rotation * Rotations.FromAngles(entityRotationOffsetEuler));
        ShowPicture(false);
    }

    public void ClearActiveEntity(SceneObject entity, bool restoreMainSprite)
    {
        if (ActiveEntityInstance == entity)
            ActiveEntityInstance = null;
        if (restoreMainSprite && !IsConsumed)
            ShowPicture(true);
    }

    public void MarkConsumed()
    {
        IsConsumed = true;
        ActiveEntityInstance = null;
        ShowPicture(false);
    }

    protected override void Validate()
    {
        mainSpriteRenderer ??= Owner.FindBelow<SpriteRenderer>();
        entitySocket ??= mainSpriteRenderer?.Owner;
    }

    private void ShowPicture(bool shown)
    {
        if (mainSpriteRenderer.IsAlive())
            mainSpriteRenderer.Enabled = shown;
        else
            Log.Error($"QuorvaneWallDrawingDecoy '{Name}' necesita asignar Main Sprite Renderer.");
    }
}
