namespace Quorvane.Dev;

internal enum PlayStyle
{
    /// <summary>Looks away from the stalker, lights the drawings and runs from the dark.</summary>
    Careful,

    /// <summary>Cannot leave one of the entities alone, a different one from run to run.</summary>
    Reckless,

    /// <summary>Minutes of random input, after which the careful bot has to bring the run to an end.</summary>
    Monkey,
}
