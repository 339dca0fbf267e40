/*
 * Builds the heads-up display and hands its widgets to a QuorvaneHudManager, which keeps the
 * references for use during play. AddHud creates the manager first, because AddKeys, AddBattery
 * and AddDescriptionPanel hang their widgets on its owner and fill its fields. The battery picture
 * reads its level back from the manager's slider, so bar and cells agree. The pause button is made
 * separately and returned to its caller, in a form that depends on the platform.
 */
namespace Quorvane.Content;

public static partial class Screens
{
    /// <summary>The font size of descriptions and dialogue. A described object's own text must be written at it too.</summary>
    public const float DescriptionSize = 21f;

    private static SceneObject AddHud(SceneObject canvases)
    {
        SceneObject canvas = canvases.AddCanvas("HUD", CanvasOrder.Hud);
        canvas.AddViewfinder("REC", Icons.Dot, Palette.Recording).Blink(1.6f);

        // The crosshair goes on a canvas of its own with its own sorting order, beside the HUD and
        // not inside it. The two touch buttons are made on every platform.
        QuorvaneHudManager hud = canvas.Add(new QuorvaneHudManager
        {
            crosshairDot = canvases.AddCanvas("Crosshair", CanvasOrder.Crosshair)
                .AddBox("Dot", Anchors.Center, 0f, 0f, 11f, 11f).Paint(Colour.White, Icons.Crosshair),
            crosshairDefaultColor = Palette.Paper with { A = 0.75f },
            crosshairInteractColor = Palette.Recording,
            mobileInteractButton = AddTouchButton(canvas, "Interact", Icons.Hand, y: 190f, size: 108f),
            mobileFlashlightButton = AddTouchButton(canvas, "Flashlight", Icons.FlashlightOn, y: 72f, size: 92f),
        });
        AddKeys(hud);
        AddBattery(hud);
        AddDescriptionPanel(hud);
        return canvas;
    }

    private static void AddKeys(QuorvaneHudManager hud)
    {
        SceneObject keys = hud.keysHudRoot = hud.Owner.AddBox("Keys", Anchors.TopLeft, 46f, -80f, 170f, 40f);
        AddShadowedIcon(keys.AddBox("Icon", Anchors.Left, 0f, 0f, 40f, 40f), Icons.Key, Palette.Accent);
        hud.keysText = keys.AddWidget("Count").Inset(52f, 0f, 0f, 0f).Write(28f, Palette.Paper);
    }

    private static void AddBattery(QuorvaneHudManager hud)
    {
        SceneObject readout = hud.flashlightHudRoot =
            hud.Owner.AddBox("Flashlight readout", Anchors.TopRight, -46f, -42f, 200f, 62f);
        // Wider than the readout, for the languages that spell the light's state out, and clear of the unlock card.
        hud.flashlightText = readout.AddBox("Line", Anchors.BottomRight, 0f, 0f, 224f, 28f)
            .Write(20f, Palette.Paper, TextAlignment.Right);
        hud.flashlightTextColor = Palette.Paper;

        hud.flashlightIconImage = readout.AddBox("Icon", Anchors.TopLeft, 20f, 2f, 32f, 32f).Paint(Palette.Paper);
        (hud.flashlightOnIcon, hud.flashlightOffIcon) = (Icons.FlashlightOn, Icons.FlashlightOff);

        SceneObject bar = readout.AddBox("Bar", Anchors.TopRight, -58f, -9f, 82f, 10f);
        bar.Paint(Palette.Paper with { A = 0.5f });
        bar.AddWidget("Track").Inset(1f, 1f, 1f, 1f).Paint(Palette.Ink with { A = 0.85f });
        // The wrapper sets the limits within which the slider moves the fill: with 2 units off
        // each side of an 82 by 10 bar, a full charge covers 78 by 6.
        SceneObject fill = bar.AddWidget("Inside").Inset(2f, 2f, 2f, 2f).AddWidget("Fill");
        hud.flashlightBatteryFillImage = fill.Paint(Colour.White);
        // The slider serves as a gauge, so it takes no input. It drives the rectangle of the same
        // widget whose image the manager holds for colouring.
        hud.flashlightBatterySlider = bar.Add(new Slider { Fill = fill.Get<WidgetRect>(), Interactable = false });
        hud.flashlightBatteryHighColor = Colour.Hex(0xB5D98A);
        hud.flashlightBatteryMidColor = Palette.Accent;
        hud.flashlightBatteryLowColor = Palette.Recording;

        AddBatteryPicture(hud, readout.AddBox("Battery", Anchors.TopRight, 0f, -2f, 48f, 24f));
    }

    /// <summary>Three cells that follow the bar: the last blinks while it is spent, and they fill while charging.</summary>
    private static void AddBatteryPicture(QuorvaneHudManager hud, SceneObject battery)
    {
        const int Count = 3;
        AddShadowedIcon(battery, Icons.Battery, Palette.Paper);
        ImageWidget[] cells =
        [
            .. Enumerable.Range(0, Count)
                .Select(i => battery.AddBox("Cell", Anchors.Left, 6f + 11f * i, 0f, 9f, 12f).Paint(Palette.Paper)),
        ];
        // The states take their names from the manager's own fields, so the names it plays and the
        // names found here cannot drift apart. The level is read as a state plays, not when it is
        // built.
        hud.flashlightBatteryAnimator = battery.Add(new Animator
        {
            States =
            [
                new AnimationState(hud.flashlightBatteryFullStateName, loops: true).Apply(_ => Light(Charged())),
                new AnimationState(hud.flashlightBatteryOnStateName, 1.4f, loops: true)
                    .Apply(t => Light(Charged() - (t < 0.7f ? 0 : 1))),
                new AnimationState(hud.flashlightBatteryChargingStateName, 1.6f, loops: true)
                    .Apply(t => Light((int)(t * (Count + 1)))),
            ],
        });

        // The slider's value is taken as 0 to 100: 70 gives 2.1 and so 2 cells, 15 gives 0.45 and
        // so none. Without a slider it counts as empty.
        int Charged() => Maths.RoundToInt((hud.flashlightBatterySlider?.Value ?? 0f) / 100f * Count);

        // Accepts counts outside 0 to 3. In the "on" state an empty battery gives 0 - 1 = -1 for
        // the last 0.42 of 1.4 seconds, which lights nothing, as 0 does. While charging, t * 4 cut
        // to a whole number shows 0, 1, 2 and 3 cells for 0.4 seconds each.
        void Light(int lit)
        {
            for (int i = 0; i < Count; i++)
                cells[i].Enabled = i < lit;
        }
    }

    private static void AddDescriptionPanel(QuorvaneHudManager hud)
    {
        SceneObject panel = hud.descriptionPanel = hud.Owner.AddBox("Description", Anchors.Bottom, 0f, 48f, 640f, 108f);
        panel.Add(new ImageWidget { Colour = Palette.Ink with { A = 0.8f } });
        panel.AddBrackets(12f, Palette.Paper with { A = 0.5f });
        // Sits on the panel itself and is given the manager, so input on the panel can reach the
        // dialogue.
        panel.Add(new QuorvaneDialoguePanelInput { hudManager = hud });
        hud.descriptionText = panel.AddWidget("Text").Inset(30f, 10f, 30f, 10f)
            .Write(DescriptionSize, Palette.Paper, TextAlignment.Center);

        SceneObject mark = hud.dialogueWaitingMark = panel.AddBox("Waiting mark", Anchors.BottomRight, -10f, 8f, 18f, 18f);
        mark.Paint(Palette.Accent, Icons.Down).Blink(0.9f);
        if (!App.IsMobile)
        {
            // A child of the mark, so the hint comes and goes with it. Mobile has no such hint.
            mark.AddBox("Hint", Anchors.TopRight, 6f, -30f, 300f, 20f).Write(14f, Palette.Paper, TextAlignment.Right)
                .Saying(new LocalizedString(QuorvaneLocalizationKeys.GameplayTable, "hud.dialogue_next"));
        }
    }

    private static Button AddPauseButton(SceneObject hud)
    {
        // On mobile this is a real touch target of 64 units; elsewhere the smaller key cap below
        // is built.
        if (App.IsMobile)
            return MakeRoundButton(hud.AddBox("Pause", Anchors.TopRight, -46f, -122f, 64f, 64f), Icons.Pause);

        // Under a locked cursor it serves as a reminder of the key: a key cap beside the frame's corner, on a dark ground
        // that keeps it in sight over a lamp.
        SceneObject button = hud.AddBox("Pause", Anchors.BottomLeft, 84f, 24f, 74f, 30f);
        button.Add(new ImageWidget { Colour = Palette.Ink with { A = 0.55f } });
        button.AddBrackets(6f, Palette.Paper with { A = 0.7f });
        button.AddBox("Icon", Anchors.Left, 10f, 0f, 16f, 16f).Paint(Palette.Bare, Icons.Pause);
        button.AddWidget("Key").Inset(32f, 0f, 6f, 0f).Write(16f, Colour.White, text: "ESC").Tints = Palette.Bare;
        return button.AddHeard(new Button());
    }

    /// <summary>
    /// The box is placed by its right edge, so half the size is added to keep different buttons on
    /// one centre line: 108 puts the edge at -44 and 92 at -52, and both centres are 98 from the
    /// corner.
    /// </summary>
    private static Button AddTouchButton(SceneObject hud, string name, Sprite icon, float y, float size) =>
        MakeRoundButton(hud.AddBox(name, Anchors.BottomRight, size / 2f - 98f, y, size, size), icon);

    private static Button MakeRoundButton(SceneObject button, Sprite icon)
    {
        button.Add(new ImageWidget { Sprite = Icons.TouchRing, Tints = Palette.Bare });
        // The icon fills the middle half of the ring in both directions.
        button.AddWidget("Icon").Stretch(0.25f, 0.25f, 0.75f, 0.75f).Paint(Palette.Bare, icon);
        return button.Add(new Button());
    }

    private static void AddShadowedIcon(SceneObject widget, Sprite icon, Colour colour)
    {
        // The opposite signs move the copy 1.5 right and 1.5 down without changing its size. It is
        // added before the face so that it lies behind.
        widget.AddWidget("Shadow").Inset(1.5f, -1.5f, -1.5f, 1.5f).Paint(Colour.Black with { A = 0.6f }, icon);
        widget.AddWidget("Face").Paint(colour, icon);
    }
}
