/*
 * Models a roller shutter, a closed delivery door and two windows to set against a wall. The
 * shutter and door stand on y = 0, but a window is centred on its origin, so it must be placed at
 * the height of its middle. Both windows come from one method and differ only in the material and
 * colour of the pane.
 */
namespace Quorvane.Content;

/// <summary>What is set into the house fronts of a street. Each has its back at z = 0.</summary>
public static class Frontages
{
    public static readonly Model Shutter = new("Shutter", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x3A4046).Box(new(0f, 2.75f, 0.1f), new(3.9f, 0.5f, 0.24f), 0.02f)
            .Use(Materials.PaintedMetal, 0x7C8286);
        // Slats 0.178 apart, from 0.09 to 2.404, tilted so that they overlap like louvres; the
        // topmost ends just below the housing, which starts at 2.5.
        for (int slat = 0; slat < 14; slat++)
        {
            using (mesh.At(0f, 0.09f + slat * 0.178f, 0.04f, pitch: -12f))
                mesh.Box(Vector3.Zero, new(3.6f, 0.16f, 0.03f));
        }
    });

    public static readonly Model ShutDoor = new("Shut door", mesh => mesh
        .Use(Materials.PaintedMetal, 0x22262A).Box(new(0f, 1.1f, 0.02f), new(1.16f, 2.2f, 0.06f))
        .Use(Materials.PaintedMetal, 0x3C5648).SolidBox(new(0f, 1.06f, 0.06f), new(1f, 2.08f, 0.06f), 0.008f)
        .Use(Materials.Steel).Rod(new(0.4f, 1.02f, 0.12f), new(0.26f, 1.02f, 0.12f), 0.012f, 6)
        .Use(Materials.Paper).Text(Words.Of("sign.street.deliveries"), new(0f, 1.6f, 0.093f), 0.07f, 0.2f));

    public static readonly Model DarkWindow = Window(Materials.Steel, 0x10141A);

    public static readonly Model LitWindow = Window(Materials.Backlit, 0x8A6230);

    private static Model Window(Material pane, int rgb) => new("Window", mesh => mesh
        .Use(Surfaces.Concrete).Box(new(0f, -0.78f, 0.05f), new(1.3f, 0.1f, 0.16f))
        .Box(new(0f, 0.8f, 0.01f), new(1.3f, 0.18f, 0.05f))
        .Use(pane, rgb).Panel(new(0f, 0f, 0.01f), 1.05f, 1.45f)
        .Use(Materials.PaintedMetal, 0x8A877C).Box(new(0f, 0f, 0.02f), new(0.05f, 1.45f, 0.04f))
        .Box(new(0f, 0.2f, 0.02f), new(1.05f, 0.05f, 0.04f)));
}
