namespace Quorvane.Desktop;

/// <summary>One drawing of the world into a target.</summary>
internal readonly record struct Pass(Stage Stage, View View, Matrix4x4 ToClip, RenderTarget Target)
{
    public Vector3 Exposure { get; } = View.Exposure;

    /// <summary>This pass is the one that draws what the mirror shows.</summary>
    public bool IsUpsideDown { get; init; }

    /// <summary>The mirror that was drawn before this pass, if one was.</summary>
    public Mirror? Mirror { get; init; }
}
