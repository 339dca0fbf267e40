namespace Quorvane.Game;

/// <summary>Marks where a side room meets its door.</summary>
public sealed class QuorvaneRoomConnectionPoint : Component
{
    public SceneObject ConnectionTransform => Owner;
}
