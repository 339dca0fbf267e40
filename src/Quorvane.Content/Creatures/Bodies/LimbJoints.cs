namespace Quorvane.Content;

/// <summary>The joints of one arm or leg. <paramref name="Side"/> is 1 on the right and −1 on the left.</summary>
public sealed record LimbJoints(SceneObject Upper, SceneObject Lower, SceneObject End, float Side);
