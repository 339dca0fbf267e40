namespace Quorvane.Engine;

public enum PathStatus
{
    /// <summary>One of the ends is on no surface.</summary>
    Invalid,

    /// <summary>The goal cannot be reached, and the path ends as near to it as it gets.</summary>
    Partial,

    Complete,
}
