namespace Quorvane.Desktop;

/// <summary>The rooms and lights of one picture.</summary>
internal sealed class Stage
{
    /// <summary>The rooms that are shown, ready to draw.</summary>
    public List<LitRoom> Rooms { get; } = [];

    public List<Light> Lights { get; } = [];

    public Light? Sun { get; set; }

    /// <summary>
    /// The one light that may move: the spot nearest to the eye, or else the nearest lamp that no room has baked.
    /// </summary>
    public Light? Torch { get; private set; }

    /// <summary>The room that an object is part of.</summary>
    public LitRoom? RoomAbove(SceneObject thing)
    {
        for (SceneObject? ancestor = thing; ancestor is not null; ancestor = ancestor.Parent)
        {
            foreach (LitRoom room in Rooms)
            {
                if (room.Map.Owner == ancestor)
                    return room;
            }
        }
        return null;
    }

    /// <summary>The room that has air at a point, else one in whose walls it lies.</summary>
    public LitRoom? RoomAt(Vector3 point)
    {
        LitRoom? around = null;
        foreach (LitRoom room in Rooms)
        {
            if (!room.Covers(point))
                continue;
            if (!room.At(point).IsSolid)
                return room;
            around = room;
        }
        return around;
    }

    /// <summary>Sorts the lights into the rooms' own and the carried ones, and brings the rooms' light up to date.</summary>
    public void Relight(Sight sight)
    {
        Light? spot = null, loose = null;
        foreach (Light light in Lights)
        {
            if (!light.IsShining)
                continue;
            if (light.Kind == LightKind.Spot)
                spot = Nearer(spot, light, sight.Eye);
            else if (light.Kind == LightKind.Lamp
                && (RoomAbove(light.Owner) ?? RoomAt(light.Owner.Position))?.Holds(light) != true)
                loose = Nearer(loose, light, sight.Eye);
        }
        Torch = spot ?? loose;
        foreach (LitRoom room in Rooms)
            room.Relight(sight);
    }

    private static Light Nearer(Light? best, Light other, Vector3 eye) =>
        best is null || Vector3.DistanceSquared(other.Owner.Position, eye) < Vector3.DistanceSquared(best.Owner.Position, eye)
            ? other : best;
}
