namespace Quorvane.Game;

/// <summary>The places in which a missing collaborator is looked for, and their order.</summary>
public enum Lookup
{
    /// <summary>The scene context, then the component's own object, then the scene.</summary>
    Common,

    /// <summary>The component's own object, then the scene context, then the scene.</summary>
    OwnObjectFirst,

    /// <summary>The scene context, then the scene.</summary>
    SkipOwnObject,

    /// <summary>The scene context alone.</summary>
    ContextOnly,

    /// <summary>The scene alone, for scenes that have no context.</summary>
    SceneOnly,
}
