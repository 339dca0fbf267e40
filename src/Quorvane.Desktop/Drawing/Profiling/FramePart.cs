namespace Quorvane.Desktop;

/// <summary>The parts of one frame that <see cref="FrameProfile"/> tells apart, in the order in which they run.</summary>
public enum FramePart
{
    /// <summary>Rooms shown, hidden and handed to the driver; photos; programs warmed.</summary>
    Chores,

    /// <summary>Listing what is in sight, and relighting the rooms.</summary>
    Sight,

    /// <summary>The world as it is seen, into the picture.</summary>
    World,

    /// <summary>The world upside down, for the water or glossy floor that mirrors it.</summary>
    Mirror,

    /// <summary>The mirrored picture, smeared.</summary>
    MirrorBlur,

    /// <summary>The bright light shrunk and spread.</summary>
    Glow,

    /// <summary>The edge smoothing, grade and grain, into the window.</summary>
    Finish,

    /// <summary>The widgets.</summary>
    Overlay,

    /// <summary>Handing the window's picture to the screen.</summary>
    Show,
}
