using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>One <see cref="LightMap"/> as the driver has it: baked in the background, then kept in step with its lamps.</summary>
internal sealed class LitRoom : IDisposable
{
    /// <summary>A lamp further than this from where it was baked is being carried about.</summary>
    private const float Slack = 0.5f;

    private readonly Dictionary<Light, Placed> lamps = [];
    private readonly uint[] layers = new uint[Enum.GetValues<LightLayer>().Length];
    private Task<Baked>? baking;
    private LightField? lightField;
    private Matrix4x4 toWorld;

    public LitRoom(LightMap map)
    {
        Map = map;
        Follow();
        Light[] lights = [.. map.Owner.FindAllBelow<Light>().Where(light => light.Kind == LightKind.Lamp)];
        (Vector3, float, Vector3)[] settings =
            [.. lights.Select(light => (PlaceOf(light), light.Range, light.Enabled ? light.Output() : default))];
        baking = (map.IsRunning ? Task.Factory : Workshop.Tasks).StartNew(() => Bake(map.Plan, lights, settings));
    }

    public LightMap Map { get; }

    public Matrix4x4 ToRoom { get; private set; }

    public bool IsBaked => baking is not { IsCompleted: false };

    public bool AwaitsUpload => baking is { IsCompleted: true };

    public HeightField Heights => lightField!.Heights;

    public uint HeightTexture { get; private set; }

    public uint this[LightLayer layer] => layers[(int)layer];

    /// <summary>The column over a point of the world.</summary>
    public Column At(Vector3 world) => Heights.At(Vector3.Transform(world, ToRoom));

    public bool Covers(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world, ToRoom);
        return Heights.Extent.Contains(new Vector2(local.X, local.Z));
    }

    /// <summary>Makes the room ready to draw, waiting for the baking if need be, and notes where it stands now.</summary>
    public void Upload()
    {
        Follow();
        if (baking is null)
            return;
        Baked baked = baking.GetAwaiter().GetResult();
        (baking, lightField) = (null, baked.Field);
        foreach ((Light light, Placed placed) in baked.Lamps)
            lamps[light] = placed;

        HeightTexture = Gl.CreateTexture(Heights.Shade.Heights, lightField.Width, lightField.Height, smooth: false);
        for (int layer = 0; layer < layers.Length; layer++)
            layers[layer] = Gl.CreateTexture([], lightField.Width, lightField.Height);
        foreach (LightTile tile in lightField.Tiles)
            Send(tile);
    }

    /// <summary>
    /// Takes a lamp into the room's light, if it is new. False when it has left its place, so that it cannot be.
    /// </summary>
    public bool Holds(Light light)
    {
        Vector3 place = PlaceOf(light);
        if (!lamps.TryGetValue(light, out Placed? placed))
            lamps[light] = placed = new Placed(lightField!.AddLamp(place, light.Range, inEveryCopy: false), place);
        return placed.IsLit = Vector3.DistanceSquared(place, placed.Position) < Slack * Slack;
    }

    /// <summary>Lights the lamps that were held since the last call, darkens the rest, and re-sums what is in sight.</summary>
    public void Relight(Sight sight)
    {
        foreach ((Light light, Placed placed) in lamps)
        {
            placed.Lamp.Light = placed.IsLit ? light.Output() : Vector3.Zero;
            placed.IsLit = false;
        }
        foreach (LightTile tile in lightField!.Tiles)
        {
            if (tile.IsStale && sight.Sees(tile.Bounds.Transformed(toWorld), out _))
            {
                lightField.Sum(tile);
                Send(tile);
            }
        }
    }

    public void Dispose()
    {
        if (lightField is null)
            return;
        Rlgl.UnloadTexture(HeightTexture);
        foreach (uint layer in layers)
            Rlgl.UnloadTexture(layer);
    }

    private static Baked Bake(LightPlan plan, Light[] lights, (Vector3 Position, float Range, Vector3 Output)[] settings)
    {
        var field = new LightField(plan);
        var placed = new (Light, Placed)[lights.Length];
        var share = new ParallelOptions { TaskScheduler = TaskScheduler.Current };
        Parallel.For(0, lights.Length, share, index =>
        {
            (Vector3 position, float range, Vector3 output) = settings[index];
            LightField.Lamp lamp = field.AddLamp(position, range, inEveryCopy: true);
            lamp.Light = output;
            placed[index] = (lights[index], new Placed(lamp, position));
        });
        Parallel.ForEach(field.Tiles, share, field.Sum);
        return new Baked(field, placed);
    }

    private void Follow()
    {
        toWorld = Map.Owner.ToWorld;
        ToRoom = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
    }

    private Vector3 PlaceOf(Light light) => Vector3.Transform(light.Owner.Position, ToRoom);

    private void Send(LightTile tile)
    {
        for (int layer = 0; layer < layers.Length; layer++)
            Gl.UpdateTexture(layers[layer], tile.Left, tile.Bottom, LightTile.Size, LightTile.Size, tile[(LightLayer)layer]);
    }

    private sealed record Placed(LightField.Lamp Lamp, Vector3 Position)
    {
        public bool IsLit { get; set; }
    }

    private sealed record Baked(LightField Field, (Light, Placed)[] Lamps);
}
