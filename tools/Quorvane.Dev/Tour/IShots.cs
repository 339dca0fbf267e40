namespace Quorvane.Dev;

/// <summary>Some of the tour's pictures. Every class that implements this is found and run, on a fresh game and save.</summary>
internal interface IShots
{
    void Take(Tour tour);
}
