/*
 * Furnishes the open floor of the offices, its reception, corner office and corridors. DressDesk
 * is the common building block: cubicles, reception and corner office all call it, and it passes
 * the screen to PutMonitor, which adds picture and glow only when the monitor is on. Variety comes
 * from Pick and from numbered Chance draws on a spot. A new choice at the same spot needs a number
 * of its own, or it will go hand in hand with an existing one.
 */
namespace Quorvane.Content;

// The open floor and the way in.
internal sealed partial class DesertedOffices
{
    /// <summary>
    /// Also used as the top of the meeting and kitchen tables, so a change here moves what lies on
    /// those too.
    /// </summary>
    private const float OnDesk = OfficeProps.DeskHeight;

    /// <summary>
    /// The posts run from 0.25 below the floor to 2.19 and so just enter the lintel, which starts
    /// at 2.185. Mirrored draws the second post at -0.62, and their outer faces meet the lintel's
    /// full width of 1.3.
    /// </summary>
    private static void DrawDoorFrame(MeshBuilder mesh) => mesh.Use(Materials.PaintedMetal, 0x4A5058)
        .Box(new(0f, 2.22f, 0f), new(1.3f, 0.07f, 0.35f), 0.01f)
        .Mirrored(() => mesh.Box(new(0.62f, 0.97f, 0f), new(0.06f, 2.44f, 0.35f), 0.01f));

    private void DressWindow(Spot spot)
    {
        Put(OfficeProps.Window, spot);
        // Giving 1 twice makes a full value twice as likely as either of the others. About three
        // blinds in ten hang askew by 11 degrees.
        Draw(spot, mesh => OfficeProps.AddBlind(mesh, spot.Pick(1f, 1f, 0.8f, 0.55f), spot.Chance(2) > 0.7f ? 11f : 0f));
        Glow(spot.Shift(0f, 1.1f).Up(0.8f), 0x98B0D8, 0.14f, 6f);
    }

    private void DressGlass(Spot spot)
    {
        Put(OfficeProps.GlassWall, spot);
        // The glass wall gets its collision from this barrier, one for each spot.
        Barrier(spot, new(1.2f, 2.4f, 0.3f));
    }

    private void DressCubicles(Spot middle)
    {
        // The block's own yaw is dropped here and in the loop below, so screens and desks keep the
        // same alignment.
        Put(OfficeProps.CubicleScreens, middle.Facing(0f));
        foreach (float yaw in (float[])[0f, 180f])
        {
            foreach (float side in (float[])[-1f, 1f])
            {
                // Two yaws and two sides give four desks, back to back in pairs. Each lies 1 to
                // the side and 0.42 out from the middle line.
                Spot desk = middle.Facing(yaw).Shift(side, 0.42f);
                DressDesk(desk, isOn: desk.Chance(5) > 0.5f);
                // Going back 0.385 from the desk's 0.42 leaves 0.035, which is the face of the
                // dividing screen on this desk's side.
                PinUp(desk.Shift(0f, -0.385f));
                if (desk.Chance(6) > 0.4f)
                    Put(OfficeProps.SwivelChair, desk.Shift(0.2f, 0.85f).Turn(180f).Askew(80f, 0.15f));
            }
        }
    }

    private void DressDesk(Spot desk, bool isOn)
    {
        Spot top = desk.Up(OnDesk);
        Put(OfficeProps.Desk, desk);
        // The computer's case is 0.13 high, which is why the monitor below is raised by the same
        // amount. Its dark slot lies at 0.212, just in front of the case's face at 0.21, so that
        // the two surfaces do not fight.
        Draw(top.Shift(0.2f, -0.12f), mesh => mesh
            .Use(Materials.Plastic, 0xBCB49C).Box(new(0f, 0.065f, 0f), new(0.48f, 0.13f, 0.42f))
            .Use(Materials.Plastic, 0x2A2824).Panel(new(-0.11f, 0.085f, 0.212f), 0.14f, 0.014f));
        PutMonitor(top.Shift(0.2f, -0.12f).Up(0.13f).Askew(16f), isOn);
        Put(OfficeProps.Keyboard, top.Shift(0.15f, 0.24f).Askew(10f));
        Put(desk.Pick(OfficeProps.Binders, OfficeProps.PaperStack), top.Shift(-0.68f, -0.15f).Askew(12f));
        if (desk.Chance(7) > 0.5f)
            Put(OfficeProps.Mug, top.Shift(0.65f, 0.15f).Askew(), tint: desk.Pick(PartyProps.Colours));
    }

    private void PutMonitor(Spot spot, bool isOn)
    {
        Put(OfficeProps.Monitor, spot);
        if (!isOn)
            return;
        // One number picks both the picture and the colour of its light, so Pictures and
        // ScreenLights must keep the same order. Picture 1 is listed twice and comes up half the
        // time.
        int picture = spot.Pick(0, 1, 1, 2);
        Put(OfficeProps.Pictures[picture], spot);
        Glow(spot.Shift(0f, 0.65f).Up(0.35f), OfficeSurfaces.ScreenLights[picture], 0.07f, 3.5f);
    }

    /// <summary>Memos and reminders on the screen behind a desk.</summary>
    private void PinUp(Spot screen) => Draw(screen, mesh =>
    {
        // The whole-number division memo / 3 is 0 for the first three and 1 for the last, so x
        // runs -0.8, -0.6, -0.4 and then jumps to 0.65.
        for (int memo = 0; memo < 4; memo++)
        {
            // Three to one side of the monitor, and the last to the other.
            float x = memo * 0.2f - 0.8f + memo / 3 * 0.85f, y = 1.08f + screen.Chance(memo) * 0.14f;
            // Disposed at the end of each pass, so one memo's place and roll do not carry over to
            // the next. The 0.003 lifts the paper off the screen.
            using var _ = mesh.At(x, y, 0.003f, roll: screen.Chance(memo + 4) * 20f - 10f);
            bool isSheet = screen.Chance(memo + 8) > 0.6f;
            mesh.Use(Materials.Paper, isSheet ? 0xD8D8D0 : 0xE0D060)
                .Panel(Vector3.Zero, isSheet ? 0.17f : 0.08f, isSheet ? 0.24f : 0.08f);
        }
    });

    /// <summary>Where a block of cubicles should be, the monitors have gathered round a chair that still turns.</summary>
    private void DressTurningChair(Spot spot)
    {
        // The foot is placed on its own and stands still while only the seat spins.
        Put(OfficeProps.ChairFoot, spot);
        Barrier(spot, new(0.5f, 1f, 0.5f));
        Spin(OfficeProps.ChairSeat, spot, seconds: 5f);
        Lamp(Fixtures.Pendant(2.9f) with { Colour = Colour.Hex(0xF0F4FF), Intensity = 0.6f, Range = 8f }, spot);
        Describe("offices.chair", spot, new(0.75f, 1.15f, 0.75f));
        Loop(Sounds.ChairTurning, spot.Up(0.5f), 0.6f, 11f);
        this.Dust(spot.Up(2f), new(3f, 3.5f, 3f));
        for (int index = 0; index < 9; index++)
        {
            // Nine stacks 24 degrees apart cover an arc from 220 to 412 and leave the rest of the
            // circle open. The last turn points the screens back at the chair.
            Spot stack = spot.Facing(220f + index * 24f).Shift(0f, 1.6f).Turn(180f);
            // Gives heights of 2, 1, 3, repeating. With the rule for isOn below, only the bottom
            // monitor of each stack of three stays dark, so 15 of the 18 are lit.
            int height = 1 + (index * 5 + 1) % 3;
            for (int level = 0; level < height; level++)
                PutMonitor(stack.Up(level * 0.42f).Turn(stack.Chance(level) * 24f - 12f), isOn: (index + level) % 3 != 2);
            Barrier(stack, new(0.5f, height * 0.42f, 0.4f));
            Draw(stack, mesh => mesh.Use(Materials.Plastic, 0x16161A).Tube(Curves.Through(
            [
                new(0f, height * 0.42f - 0.2f, -0.2f), new(0.05f, 1.3f, -0.3f), new(0f, 2.9f, 0.2f), new(0.1f, 5.5f, 0.7f),
            ], 3), 0.009f, 3));
        }
    }

    private void DressReception(Spot middle)
    {
        // The counter and what stands on it follow the middle given. The firm's sign, the seats,
        // the plants and some of the lights are at fixed coordinates and do not.
        Spot counter = middle.Facing(180f).Shift(-1.6f, -0.9f);
        Draw(counter, mesh => mesh
            .Use(Materials.Wood, 0x8A7468).SolidBox(new(0f, 0.55f, 0.4f), new(3.4f, 1.1f, 0.14f), 0.02f)
            .Mirrored(() => mesh.SolidBox(new(1.63f, 0.55f, 0f), new(0.14f, 1.1f, 0.8f), 0.02f))
            .Use(Materials.Plastic, 0x2A2E34).Box(new(0f, 1.12f, 0.38f), new(3.56f, 0.05f, 0.4f), 0.02f)
            .Box(new(0f, 0.06f, 0.41f), new(3.42f, 0.12f, 0.14f))
            .Use(Materials.Steel).Text(Words.Of("sign.offices.sign_in"), new(0f, 0.78f, 0.473f), 0.11f)
            .Use(Materials.Brass).Lathe(new(1.1f, 1.145f, 0.4f), [new(0.05f, 0f), new(0.04f, 0.04f), new(0f, 0.06f)], 8));
        DressDesk(counter.Shift(0f, -0.05f).Turn(180f), isOn: true);
        // The counter's top is centred at 1.12 and 0.05 thick, so its surface is at 1.145. The
        // bell above starts exactly there and the memo just over it.
        Note("offices.memo", counter.Shift(0.6f, 0.38f).Up(1.15f));
        Draw(At(17f, 28f, 180f).ToWall().Up(2.55f), mesh => mesh
            .Use(Materials.Wood, 0x4A4448).Box(new(0f, 0f, 0.03f), new(4.8f, 1.3f, 0.06f), 0.02f)
            .Use(OfficeSurfaces.FirmName).Panel(new(0f, 0f, 0.062f), 4.64f, 1.16f));
        Lamp(Fixtures.Pendant(1.3f) with { Colour = Colour.Hex(0xFFE8C8), Intensity = 1f, Range = 10f },
            counter.Shift(0.4f, 1.5f));
        Lamp(Panel, At(11, 30), LampState.Flickering);
        Glow(At(17f, 28.4f).Up(2.5f), 0x90B4F0, 0.15f, 5f);
        for (int seat = 0; seat < 3; seat++)
            Put(Furniture.Chair, At(9f, 29.4f + seat * 0.48f, 90f).ToWall(0.35f).Askew(6f), tint: 0x90B0FF);
        Put(OfficeProps.DeadPlant, At(13.4f, 27.7f));
        Put(OfficeProps.DeadPlant, At(20f, 31.9f, 60f));
    }

    private void DressCornerOffice(Spot spot)
    {
        // Only the desk and its telephone follow the spot; armchair, window text and poster are
        // placed by column and row.
        Spot desk = spot.Facing(0f).Shift(0.5f, -1.38f);
        DressDesk(desk, isOn: false);
        Put(Furniture.Telephone, desk.Shift(-0.35f, 0.1f).Up(OnDesk), tint: 0x505050);
        Put(Furniture.Armchair, At(5.1f, 27.8f, 200f), tint: 0x707880);
        Describe("offices.window", At(4.1f, 29f).Up(0.3f), new(0.3f, 1.1f, 1.1f));
        PutPoster(At(7f, 29.6f, 270f));
    }

    private void DressCorridors()
    {
        foreach (Spot spot in (Spot[])[At(8.5f, 9f, 180f), At(19f, 21.5f, 270f), At(30f, 13.5f, 270f), At(14f, 34f, 90f)])
            PutPoster(spot);
        foreach (Spot spot in (Spot[])[At(19f, 25f, 270f), At(22f, 19f, 0f).Shift(5.2f, 0f), At(16f, 9f, 180f)])
            PutAtWall(OfficeProps.WaterCooler, spot);
        foreach (Spot spot in (Spot[])[At(0.7f, 8.7f), At(19.3f, 19.9f), At(19.2f, 7.2f), At(0.7f, 26.3f)])
            Put(OfficeProps.DeadPlant, spot.Askew());
        // These cabinets stand in a single row, so each brings its own solid box, unlike those in
        // DressArchive.
        for (int index = 0; index < 4; index++)
            PutCabinet(At(13.6f + index * 0.5f, 26f).ToWall(0.31f), isSolid: true);
        Put(OfficeProps.SwivelChair, At(7.6f, 14.6f, 70f).Up(0.28f).Tilt(0f, 84f));
        Put(OfficeProps.SwivelChair, At(35f, 20f, 90f));
        Put(OfficeProps.SwivelChair, At(28.8f, 9.2f, 10f).OnCeiling().Up(0.45f).Tilt(170f));
        PutAtWall(Furniture.Clock, At(10.5f, 9f, 180f), 2.2f);
        // The shifts of this and the next two points are measured from the middle of a block of
        // cubicles and land on one of its desks. They depend on the desk positions in
        // DressCubicles.
        KeyPoint(At(5f, 13f).Shift(-1.35f, 0.55f).Up(OnDesk));
        KeyPoint(At(15f, 18f).Shift(1.3f, -0.55f).Up(OnDesk));
        BatteryPoint(At(5f, 23f).Shift(1.3f, -0.55f).Up(OnDesk));

        Trail(Decals.WornPath, 1.3f, At(11, 26.4f), At(12.4f, 25), At(12.6f, 20), At(12.6f, 14), At(13.4f, 9), At(15, 5));
        Trail(Decals.WornPath, 1.2f, At(2, 20.5f), At(9, 20.6f), At(17, 20.4f), At(20, 18.6f), At(29, 18.4f), At(29.6f, 10));
        this.Weather(amount: 0.55f);
        foreach (Spot spot in Scatter(22, 0.8f, seed: 31))
            Put(Furniture.Litter, spot, tint: 0xE0ECFF);
    }

    /// <summary>
    /// Hangs up to 3 degrees out of true either way. The picture lies 0.002 in front of the frame's
    /// face at 0.03.
    /// </summary>
    private void PutPoster(Spot wall) => Draw(wall.ToWall().Up(1.65f).Tilt(0f, wall.Chance() * 6f - 3f), mesh => mesh
        .Use(Materials.PaintedMetal, 0x202024).Box(new(0f, 0f, 0.015f), new(0.84f, 0.84f, 0.03f))
        .Use(OfficeSurfaces.Poster).Panel(new(0f, 0f, 0.032f), 0.8f, 0.8f));
}
