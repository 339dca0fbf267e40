/*
 * Furnishes the meeting room, copy room, kitchen, archive and server room. Each method first
 * settles one or two leading spots, such as a table or a copier, and places the rest from them,
 * with some pieces at fixed columns and rows. Moving things go through Animate, whose callbacks
 * work out a pose or tint from the time within the loop. DressArchive and DressServerRoom find
 * their furniture by letter, while the others are given their spot. Desks come from DressDesk, and
 * heights on table tops from OnDesk.
 */
namespace Quorvane.Content;

// The rooms round the open floor.
internal sealed partial class DesertedOffices
{
    private void DressMeetingRoom(Spot middle)
    {
        // The table points at the wall that carries the screen, so a shift forward from the table
        // or projector goes towards the screen.
        Spot table = middle.Facing(90f).Shift(0f, -0.6f), projector = table.Shift(0f, 0.7f).Up(OnDesk);
        Spot screen = middle.Facing(270f).ToWall(0.08f).Up(1.72f);
        Put(OfficeProps.MeetingTable, table);
        Put(OfficeProps.Projector, projector);
        for (int index = 0; index < 6; index++)
        {
            // Whole-number division and remainder lay out two columns, 1.1 to either side, and
            // three rows at -1.2, -0.1 and 1.
            Spot place = table.Shift(index % 2 * 2.2f - 1.1f, index / 2 * 1.1f - 1.2f);
            Put(OfficeProps.SwivelChair, place.Facing(screen).Askew(12f));
            // Seats 0 and 3 get a mug, the others paper. Each item is moved 0.65 from its seat
            // straight towards the table's middle line, which leaves it 0.45 from that line.
            Put(index % 3 == 0 ? OfficeProps.Mug : OfficeProps.PaperStack,
                place.Facing(table.Shift(0f, index / 2 * 1.1f - 1.2f)).Shift(0f, 0.65f).Up(OnDesk).Askew(), 0.9f);
        }
        Draw(screen, mesh => mesh
            .Use(Materials.PaintedMetal, 0x303236).Rod(new(-1.8f, 0.92f, 0f), new(1.8f, 0.92f, 0f), 0.05f)
            .Rod(new(-1.72f, -0.88f, 0f), new(1.72f, -0.88f, 0f), 0.016f, 5)
            .Use(OfficeSurfaces.Slide).Panel(Vector3.Zero, 3.4f, 1.74f));
        DrawBeam(projector.Shift(0f, 0.2f).Up(0.095f), screen);
        Glow(screen.Shift(0f, 1.5f), 0xC0D4FF, 0.6f, 9f);
        Glow(projector.Shift(0f, -0.6f).Up(1.2f), 0xFFE0B0, 0.14f, 5f);
        this.Dust(table.Shift(0f, 3f).Up(1.4f), new(1.6f, 1f, 3f));
        Loop(Sounds.SlideProjector, projector, 0.55f, 11f);
        Describe("offices.projector", projector, new(0.45f, 0.3f, 0.45f));
        Draw(At(26f, 12f, 180f).ToWall().Up(1.55f), mesh => mesh
            .Use(Materials.Steel).Box(new(0f, 0f, 0.012f), new(2.06f, 1.06f, 0.024f))
            .Box(new(0f, -0.53f, 0.04f), new(1.2f, 0.02f, 0.08f))
            .Use(OfficeSurfaces.Whiteboard).Panel(new(0f, 0f, 0.026f), 2f, 1f));
    }

    /// <summary>The four sides of the pyramid of light between a lens and its screen.</summary>
    private void DrawBeam(Spot lens, Spot screen)
    {
        // The corners must go round in order, because each side of the beam spans a corner and the
        // one after it. They match the slide, which is 3.4 wide and 1.74 high.
        Vector3[] corners = [new(-1.7f, -0.85f, 0f), new(1.7f, -0.85f, 0f), new(1.7f, 0.85f, 0f), new(-1.7f, 0.85f, 0f)];
        // The mesh is drawn in the screen's own frame, so the lens has to be brought from world
        // space into that frame first.
        Vector3 apex = Quaternion.Inverse(screen.Rotation).Rotate(lens.Position - screen.Position);
        Draw(screen, mesh =>
        {
            for (int side = 0; side < corners.Length; side++)
            {
                (Vector3 from, Vector3 to) = (corners[side], corners[(side + 1) % corners.Length]);
                // u runs along an edge of the picture and v from lens to screen. Going only from
                // 0.01 to 0.99 keeps the sides from shrinking to a point at the lens and from
                // touching the slide.
                mesh.Use(OfficeSurfaces.Beam)
                    .Sheet(4, 6, (u, v) => Vector3.Lerp(apex, Vector3.Lerp(from, to, u), 0.01f + v * 0.98f));
            }
        });
    }

    private void DressCopyRoom(Spot spot)
    {
        Spot copier = spot.Facing(270f).Shift(-0.3f, 0f).ToWall(0.5f), heap = copier.Shift(1.3f, 0.4f);
        Put(OfficeProps.Copier, copier);
        Glow(copier.Shift(0f, 0.3f).Up(1.5f), 0x90FFC0, 0.2f, 5f);
        // The bar takes three quarters of the loop to cross and one quarter to return. The last
        // position equals the first, so that the loop closes without a jump.
        Animate(OfficeProps.ScanBar, copier, 1.5f, (loop, bar) =>
            loop.Move(bar, (0f, new(-0.32f, 0f, 0f)), (0.75f, new(0.32f, 0f, 0f)), (1f, new(-0.32f, 0f, 0f))));
        // Six sheets start at the same slot but take from 1.6 to 2.75 for a loop, so they fall out
        // of step. A sheet leaves at 0.84, rises, and ends at -0.01, just under the floor, before
        // it starts again. Its turning is multiplied by time, so it comes out flat and tumbles
        // more as it flies.
        for (int index = 0; index < 6; index++)
        {
            float drift = index * 0.22f - 0.1f;
            Animate(OfficeProps.CopiedSheet, copier, 1.6f + index * 0.23f, (loop, sheet) => loop
                .Move(sheet, time => new(0.4f + 1.3f * time, SheetHeight(time), drift * time * time))
                .Turn(sheet, time => new Vector3(70f * MathF.Sin(time * 9f), drift * 120f, 60f * MathF.Sin(time * 12f)) * time));
        }
        DrawHeapOfCopies(heap);
        // Three rows of six sheets on the wall, at heights 1.35, 1.73 and 2.11, each up to 6
        // degrees crooked.
        for (int index = 0; index < 18; index++)
        {
            Spot wall = At(35f, 13.2f + index % 6 * 0.3f, 270f).ToWall(0.01f).Up(1.35f + index / 6 * 0.38f);
            Draw(wall.Tilt(0f, wall.Chance(index) * 12f - 6f), mesh => mesh.Use(OfficeSurfaces.Copy)
                .Panel(Vector3.Zero, 0.22f, 0.3f));
        }
        Loop(Sounds.Copier, copier.Up(1f), 0.7f, 14f);
        Describe("offices.copier", copier, new(1.25f, 1.25f, 0.95f));
        Put(Furniture.Carton, At(34.2f, 17.2f, 10f));
        Put(OfficeProps.PaperStack, At(34.2f, 17.2f, 40f).Up(0.42f));
    }

    /// <summary>A sheet slides over the tray, is flung up, and sinks into the heap.</summary>
    private static float SheetHeight(float time) =>
        0.84f + 0.45f * Painter.Ramp(0.15f, 0.5f, time) - 1.3f * Painter.Ramp(0.45f, 1f, time);

    /// <summary>A mound of copies that thins out across the floor.</summary>
    private void DrawHeapOfCopies(Spot heap)
    {
        for (int index = 0; index < 340; index++)
        {
            // The power gathers the sheets near the middle: half of the 340 lie within about 1.2,
            // although the heap spreads to 3.4. There mound falls from 1 at the centre to 0.
            float reach = 3.4f * MathF.Pow(index / 340f, 1.5f), mound = Painter.Ramp(1.2f, 0f, reach);
            Spot sheet = heap.Facing(Noise.White(index, 0) * 360f).Shift(0f, reach);
            // The circle reaches past the walls, and sheets that land where there is no zone are
            // left out.
            if (sheet.Zone is null)
                continue;
            // The small step from index % 7 keeps overlapping sheets out of one plane. The tilt is
            // 0 at the top and the foot and greatest on the slope, 27.5 degrees where mound is
            // 0.5.
            Draw(sheet.Up(0.012f + mound * 0.4f + index % 7 * 0.003f).Tilt(mound * (1f - mound) * 110f), mesh =>
            {
                // The sheet is turned here, inside the tilted frame, so that its slope still
                // follows the mound whatever way the paper lies.
                using (mesh.At(Vector3.Zero, sheet.Chance(index) * 360f))
                    mesh.Add(OfficeProps.CopiedSheet);
            });
        }
    }

    private void DressKitchen(Spot middle)
    {
        Spot table = middle.Facing(8f), top = table.Up(OnDesk);
        PutAtWall(PartyProps.Kitchenette, At(29f, 23.2f, 270f));
        Put(PartyProps.Table, table);
        Put(PartyProps.Cake, top);
        Glow(top.Up(0.6f), 0xFFA850, 0.22f, 6f, LampState.Flickering);
        Lamp(Panel with { Colour = Colour.Hex(0xFFE0B0), Intensity = 0.7f }, At(27, 24));
        Lamp(Panel, At(23, 22), LampState.Dead);
        Glow(At(26f, 24.3f).Up(2f), 0xFFC890, 0.14f, 4f);
        Describe("offices.cake", top, new(0.55f, 0.3f, 0.55f));
        Note("offices.card", top.Shift(-0.6f, 0.2f).Up(0.01f));
        Put(PartyProps.Bottle, top.Shift(0.6f, -0.1f));
        Put(PartyProps.Bottle, table.Shift(-1.2f, 1.3f).Up(0.04f).Turn(50f).Tilt(90f));
        // The eight seats stand 36 degrees apart from 20 to 272, leaving a gap in the ring, and
        // alternate between 1.75 and 1.95 from the table. Cups on the table form two lines, 0.95
        // to either side.
        for (int index = 0; index < 8; index++)
        {
            // The remainder starts the colours again when there are fewer than guests. Cup, hat
            // and balloon of one guest share the colour.
            int colour = PartyProps.Colours[index % PartyProps.Colours.Length];
            Put(PartyProps.Cup, top.Shift(index % 2 * 1.9f - 0.95f, index * 0.09f - 0.33f).Askew(0f, 0.1f), tint: colour);

            // Each guest's hat lies on the seat, as if its wearer had sunk through it.
            Spot seat = table.Turn(index * 36f + 20f).Shift(0f, 1.75f + index % 2 * 0.2f).Facing(table).Askew(25f);
            Put(Furniture.LooseChair, seat);
            Put(PartyProps.Hat, seat.Up(0.47f), tint: colour);
            Put(PartyProps.Cup, seat.Shift(0.45f, 0.1f).Up(0.04f).Askew().Tilt(86f), tint: colour);
            if (index % 2 == 0)
                PutBalloon(seat.Shift(0.19f, -0.26f).Up(0.84f), colour);
        }
        Draw(At(26.8f, 25f).ToWall(0.12f), mesh =>
            PartyProps.AddBunting(mesh, Words.Of("sign.offices.sorry_leaving"), new(2.7f, 2.65f, 0f), new(-2.7f, 2.6f, 0f)));
        WallDecal(Decals.Scrawl(Words.Of("sign.offices.youre_not"), 0x5A140C), At(26.8f, 25f), 1.45f, 2f, 1f);
        FloorDecal(PartyProps.Confetti, table.Shift(-1.2f, 0.6f), 3.6f, 3.6f);
        // The same decal again, turned by 70 degrees so that the overlap does not show a repeated
        // pattern.
        FloorDecal(PartyProps.Confetti, table.Shift(1.2f, -0.2f).Turn(70f), 3.6f, 3.6f);
        Loop(Sounds.Fridge, At(29f, 21.6f).Up(0.6f), 0.4f, 8f);
        Loop(Sounds.MusicalCard, top, 0.4f, 12f);
    }

    /// <summary>
    /// The balloon is turned about the knot, not moved, so it sways while its lower end stays at
    /// the chair.
    /// </summary>
    private void PutBalloon(Spot knot, int rgb) =>
        Animate(PartyProps.Balloon(rgb, 0.6f + knot.Chance() * 0.6f), knot, 6f, (loop, balloon) => loop
            .Turn(balloon, time => new(5f * Motions.Wave(time), 0f, 4f * Motions.Wave(time, 2))));

    private void DressArchive()
    {
        Lamps(Fixtures.Tube with { Colour = Colour.Hex(0xE0F0C0), Intensity = 0.45f, Range = 7f }, 'o');
        foreach (Spot cell in All('f').Select(cell => cell.Facing(0f)))
        {
            // One box, 1.2 square and 1.72 high, makes the whole cell solid, so the four cabinets
            // below are placed without boxes of their own.
            Draw(cell, mesh => mesh.Solid(new(0f, 0.86f, 0f), new(1.2f, 1.72f, 1.2f)));
            // Quarters 0 and 1 face one way, 2 and 3 the other, each 0.3 to the side and 0.3
            // forward. Four cabinets 0.6 wide thus fill the cell back to back.
            for (int quarter = 0; quarter < 4; quarter++)
                PutCabinet(cell.Turn(quarter / 2 * 180f).Shift(quarter % 2 * 0.6f - 0.3f, 0.3f), isSolid: false);
            if (cell.Chance(3) > 0.55f)
                Put(cell.Pick(Furniture.Carton, OfficeProps.Binders), cell.Up(1.72f).Askew(180f, 0.2f));
        }
        foreach (Spot spot in (Spot[])[At(7, 5), At(4.3f, 5), At(9, 5), At(6, 3), At(3, 7)])
            Put(Furniture.Litter, spot.Askew());
        Describe("offices.files", At(7f, 4.5f).Up(0.8f), new(1.2f, 0.8f, 0.3f));
    }

    private void PutCabinet(Spot spot, bool isSolid)
    {
        // The first paint is listed twice and so turns up on about half of the cabinets.
        int paint = spot.Pick(0x8A9484, 0x8A9484, 0x9A9888, 0x747C7C);
        Put(OfficeProps.Cabinet, spot, tint: paint);
        // About one cabinet in five has a drawer open. The cast picks one of four levels, 0.33
        // apart from 0.215 to 1.205.
        if (spot.Chance(1) > 0.78f)
            Put(OfficeProps.OpenDrawer, spot.Up(0.215f + (int)(spot.Chance(2) * 4f) * 0.33f), tint: paint);
        if (isSolid)
            Draw(spot, mesh => mesh.Solid(new(0f, 0.86f, 0f), new(0.6f, 1.72f, 0.6f)));
    }

    private void DressServerRoom()
    {
        Lamps(Fixtures.Tube with { Colour = Colour.Hex(0x70A8FF), Intensity = 0.6f }, 'u');
        Lamp(Fixtures.Emergency, At(35f, 5f, 270f));
        // Each rack keeps its cell but faces front or back by chance, and its lamps and cables
        // turn with it.
        foreach (Spot rack in All('r').Select(cell => cell.Facing(cell.Pick(0f, 180f))))
        {
            Put(OfficeProps.Racks, rack);
            // The first set of lamps is always lit; about half of the racks get the second,
            // blinking set on top.
            Put(OfficeProps.PilotLamps[0], rack);
            if (rack.Chance(1) > 0.5f)
                Animate(OfficeProps.PilotLamps[1], rack, 3f, Blink);
            Draw(rack, mesh => mesh.Use(Materials.Plastic, rack.Pick(0x2850A0, 0xB09020, 0x902820))
                .Tube(Curves.Hanging(new(-0.4f, 1.85f, 0.47f), new(0.25f, 1.3f + rack.Chance(2) * 0.5f, 0.47f), 0.5f, 6),
                    0.008f, 3)
                .Use(Materials.Plastic, 0x202228)
                .Tube([new(0.3f, 2f, 0f), new(0.25f, 2.4f, 0.06f), new(0.3f, 2.9f, 0f)], 0.04f, 5));
        }
        foreach (Spot step in (Spot[])[At(20f, 5f, 90f), At(30f, 8f)])
            FloorDecal(Decals.PaintedLine.Tinted(0xD8B020) with { Repeat = 1f }, step.Turn(90f), 0.2f, 1.15f);
        Spot terminal = At(34.3f, 7f).ToWall(0.4f);
        DressDesk(terminal, isOn: true);
        Note("offices.log", terminal.Shift(-0.3f, 0.15f).Up(OnDesk + 0.01f));
        Loop(Sounds.Vent, At(28f, 4f).Up(2f), 0.5f, 12f);

        static void Blink(AnimationState loop, SceneObject lamps)
        {
            // Looked up once when the animation is set up, not at each step. The lamp model must
            // have a renderer below it.
            MeshRenderer renderer = lamps.FindBelow<MeshRenderer>()!;
            // The cast holds each state for one of 24 equal steps of time. Only the step number
            // feeds the noise, so the pattern is the same on every pass; a little over half of the
            // values count as lit, and black stands for off.
            loop.Apply(time => renderer.Tint = Noise.White((int)(time * 24f), 0) > 0.45f ? Colour.White : Colour.Black);
        }
    }
}
