/*
 * Builds the car park at dawn and keeps the air that goes with it. The victory scene hands both
 * Template and Air to Backdrop.Show, which looks for a viewpoint by name, so the child "View" must
 * keep its name. Template attaches Ground and then sets the door, the car and the lamps on it.
 */
namespace Quorvane.Content;

/// <summary>The empty car park at dawn, where the door through which the player got out still stands, shut, its padlocks hanging open.</summary>
internal static class MorningAfter
{
    public static readonly Mood Air = new()
    {
        Ambience = Sounds.VictoryBed,
        Fog = Colour.Hex(0xE0C2A0),
        FogDensity = 0.04f,
        Ambient = Colour.Hex(0x78849C),
        Grade = new() { Contrast = 1.1f, Vignette = 0.6f, Filter = Colour.Hex(0xFFF4E8) },
    };

    private const float BayWidth = 2.6f;

    private static readonly Model Ground = new("Car park", mesh =>
    {
        // Centred 0.1 m down and 0.2 m thick, so that its top lies at height 0.
        mesh.Use(Surfaces.Concrete.Tinted(0x66686C)).Box(new(0f, -0.1f, 30f), new(160f, 0.2f, 100f));
        for (int row = 0; row < 3; row++)
        {
            // Seventeen lines in each row, from x = -19.8 to 21.8, standing 5 mm proud of the
            // ground so that they stay visible.
            for (int bay = -8; bay <= 8; bay++)
                mesh.Use(Surfaces.Plaster.Tinted(0xC8C4B0))
                    .Box(new(bay * BayWidth + 1f, 0f, 5f + 11f * row), new(0.1f, 0.01f, 5f));
        }
    });

    public static readonly Template Template = new("Morning after", place =>
    {
        SceneObject view = place.AddChild("View", new Vector3(0f, 1.5f, 0f));
        view.LocalRotation = Rotations.FromAngles(-2f, 0f, 0f);
        view.Add(new Viewpoint { FieldOfView = 50f });

        SceneObject sun = place.AddChild("Sun");
        sun.LocalRotation = Rotations.FromAngles(22f, 25f, 0f);
        sun.Add(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFC48A), Intensity = 0.9f });

        Ground.AttachTo(place);
        Doors.OpenEveryLock(Doors.EscapeDoor.Build(place.AddChild("Door", new Vector3(3.4f, 0f, 8.5f), yaw: 222f)));
        // Stands in the third row of bays, whose lines are centred on z = 27.
        StreetFurniture.Car.AddTo(place, new Vector3(0.1f, 0f, 27f), 172f);
        // The right-hand lamps stand 5 m farther on than the left-hand ones, at 16, 27 and 38
        // against 11, 22 and 33.
        for (int lamp = 0; lamp < 3; lamp++)
        {
            StreetFurniture.LampPost.AddTo(place, new Vector3(-6.8f, 0f, 11f + 11f * lamp), 90f);
            StreetFurniture.LampPost.AddTo(place, new Vector3(11f, 0f, 16f + 11f * lamp), -90f);
        }
    });
}
