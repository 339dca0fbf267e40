namespace Quorvane.Content;

/// <summary>One thing modelled into a room: what it is called, and the box around its triangles in the room's space.</summary>
internal readonly record struct Furnishing(string Name, Bounds Shape);
