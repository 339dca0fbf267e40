namespace Quorvane.Content;

// The water, what floats on it and the slide that ends in it.
internal sealed partial class Baths
{
    /// <summary>
    /// Metres. A whole number of waves fits each sheet of water, so that neighbouring sheets meet without a seam.
    /// </summary>
    private const float SheetSize = 19.2f, WaveLength = SheetSize / 5f;

    private void Flood()
    {
        foreach (Spot middle in (Spot[])[At(9.5f, 8.5f), At(25.5f, 8.5f), At(9.5f, 24.5f), At(25.5f, 24.5f)])
        {
            Live("Water", Level(middle, WaterY), sheet => sheet.Add(new WaterSurface
            {
                Size = new(SheetSize),
                waveScale = MathF.Tau / WaveLength,
                waveHeight = 0.016f,
                Tint = Colour.Hex(0x28B4B0, 0.42f),
            }));
        }
        Float(BathToys.Dinghy, At(15.5f, 23.5f), radius: 0.8f, lift: 0.06f);
        Float(BathToys.Yacht, At(18, 24.2f), radius: 0.3f, lift: 0.02f);
        Float(BathToys.Ring, At(22, 24), radius: 0.42f, lift: 0.04f);
        Float(BathToys.Yacht, At(15, 4), radius: 0.3f, lift: 0.02f);
        foreach (Spot spot in (Spot[])[At(14, 25.5f), At(20.5f, 23.5f), At(17, 18.5f), At(4.5f, 23)])
            Float(BathToys.Ball, spot, BathToys.BallRadius, lift: 0.17f);
    }

    /// <summary>Sets a toy adrift with its origin <paramref name="lift"/> metres above the water.</summary>
    private void Float(Model toy, Spot spot, float radius, float lift) => Live(toy.Name, Level(spot, WaterY + lift), floater =>
    {
        // Low in the water, the collider meets the basin's wall squarely and cannot ride up over its rim.
        floater.Add(new SphereCollider { Center = -Vectors.Up * lift, Radius = radius });
        floater.Add(new RigidBody());
        floater.Add(new QuorvanePoolFloatingObject
        {
            visualRoot = toy.AddTo(floater),
            simulateAsBall = toy == BathToys.Ball,
            ballRadius = radius,
            floatOffset = lift,
            complexWaveSource = floater.Parent!.FindBelow<WaterSurface>(),
            startSpeed = 0.2f,
            maxSpeed = 0.45f,
        });
    });

    /// <summary>Two nets of light over a sunken lamp, which ripple as they turn against each other.</summary>
    private void AddShimmer(Spot lamp)
    {
        if (lamp.CeilingY > Changing.CeilingY)
            return;
        foreach (float way in (float[])[-1f, 1f])
        {
            Animate(BathFittings.Shimmer, lamp.Shift(way * 0.2f, 0.5f).OnCeiling().Up(-0.02f).Askew(), 6f, (loop, net) => loop
                .Turn(net, Motions.Sway(new(0f, way * 9f, 0f)))
                .Move(net, time => new Vector3(Motions.Wave(time, 2), 0f, Motions.CrestedWave(time, 3)) * 0.07f));
        }
    }

    private void DressSlide()
    {
        Spot[] through =
        [
            Level(At(23, 13.5f), 3.6f), Level(At(23, 15.2f), 3.25f), Level(At(22.8f, 17.5f), 2.5f),
            Level(At(21.8f, 19.9f), 1.65f), Level(At(19.9f, 21.2f), 0.85f), Level(At(17.8f, 21.6f), 0.3f),
        ];
        var flume = new Flume(Curves.Through([.. through.Select(spot => spot.Position)]), WaterY);
        Spot origin = through[0] with { Position = Vector3.Zero };
        Draw(origin, flume.Draw);
        Live("Slide", origin, flume.Author);
        foreach (Spot spot in through[2..4])
        {
            float height = spot.Position.Y - spot.OnFloor().Position.Y - 0.1f;
            Draw(spot.OnFloor(), mesh => mesh.Use(Materials.PaintedMetal, 0xD8DCD8).Cylinder(Vector3.Zero, 0.13f, height)
                .Solid(new(0f, height * 0.45f, 0f), new(0.24f, height * 0.9f, 0.24f)));
        }

        // Keeps waders from under the lowest stretch, where they would hit their heads.
        Spot pier = Level(At(18.9f, 21.42f), -1.2f).Facing(-10f);
        Draw(pier, mesh => mesh.Use(Tilework.Teal).Solid(new(0f, 0.68f, 0f), new(2.6f, 1.36f, 1.6f))
            .Extrude([new(-1.3f, 0f), new(1.3f, 0f), new(1.3f, 2f), new(-1.3f, 1.44f)], 1.5f));
        Loop(Sounds.WaterFlow, through[^1], 0.5f, 10f);
        Rail(At(14.55f, 13.45f), At(21.52f, 13.45f));
        Rail(At(21.52f, 13.45f), At(22.3f, 13.45f));
        Rail(At(23.7f, 13.45f), At(27.45f, 13.45f));
        WallDecal(Tilework.Sign(Words.Of("sign.pool.one_at_a_time")), At(27, 12, 270f), 1.6f, 1.2f, 0.6f);
        Lamp(BathLamps.WallLight, At(26, 9, 180f));

        void Rail(Spot from, Spot to) => Draw(from, mesh => BathFittings.DrawRailing(mesh, to.Position - from.Position));
    }
}
