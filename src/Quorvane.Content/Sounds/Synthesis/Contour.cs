namespace Quorvane.Content;

/// <summary>A value that changes over the seconds of a sound: a pitch, a level, a cutoff.</summary>
internal delegate float Contour(float seconds);
