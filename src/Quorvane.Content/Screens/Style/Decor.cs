namespace Quorvane.Content;

/// <summary>The pieces that every screen is drawn with. None of them catches the pointer.</summary>
internal static class Decor
{
    /// <summary>Every screen is laid out to fit this many canvas units, and spreads out on a wider window.</summary>
    private static readonly Vector2 SmallestScreen = new(960f, 720f);

    extension(SceneObject widget)
    {
        public SceneObject AddCanvas(string name, int order)
        {
            SceneObject canvas = widget.AddChild(name);
            canvas.Add(new Canvas { SortingOrder = order, ReferenceSize = SmallestScreen, FitsOnScreen = true });
            return canvas;
        }

        /// <summary>Adds a child of a fixed size; see <see cref="WidgetObjects.Pin"/>.</summary>
        public SceneObject AddBox(string name, Vector2 anchor, float x, float y, float width, float height) =>
            widget.AddWidget(name).Pin(anchor, x, y, width, height);

        /// <summary>Adds a child as wide as this widget, so far below its top edge.</summary>
        public SceneObject AddStrip(string name, float below, float height, float margin = 0f) =>
            widget.AddWidget(name).Stretch(0f, 1f, 1f, 1f).Inset(margin, -below - height, margin, below);

        public ImageWidget Paint(Colour colour, Sprite? sprite = null) =>
            widget.Add(new ImageWidget { Colour = colour, Sprite = sprite, CatchesPointer = false });

        /// <summary>Paints in the colour of the state of the control that the widget is part of.</summary>
        public ImageWidget Paint(StateTints tints, Sprite? sprite = null) =>
            widget.Add(new ImageWidget { Tints = tints, Sprite = sprite, CatchesPointer = false });

        /// <summary>Running text, which may shrink by a quarter for a long language.</summary>
        public TextWidget Write(float size, Colour colour, TextAlignment alignment = TextAlignment.Left, string text = "") =>
            widget.Add(new TextWidget
            {
                Text = text,
                FontSize = size,
                MinFontSize = MathF.Max(size * 0.75f, 12f),
                Colour = colour,
                Alignment = alignment,
                LineSpacing = 0.1f,
                Shadow = Colour.Black with { A = 0.85f },
            });

        /// <summary>Spaced capitals, for titles and the labels of controls.</summary>
        public TextWidget Caption(float size, Colour colour, TextAlignment alignment = TextAlignment.Left) =>
            widget.Add(new TextWidget
            {
                FontSize = size,
                MinFontSize = size * 0.7f,
                Colour = colour,
                Alignment = alignment,
                Capitals = true,
                LetterSpacing = 0.1f,
            });

        /// <summary>Marks the widget's four corners as a viewfinder does.</summary>
        public SceneObject AddBrackets(float length, Colour colour)
        {
            const float Thickness = 2f;
            foreach (Vector2 corner in new[] { Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight })
            {
                widget.AddBox("Bracket", corner, 0f, 0f, length, Thickness).Paint(colour);
                widget.AddBox("Bracket", corner, 0f, Thickness * (1f - 2f * corner.Y), Thickness, length - Thickness)
                    .Paint(colour);
            }
            return widget;
        }

        /// <summary>Frames the screen, and says in the corner what the tape is doing. Returns the mark before the word.</summary>
        public ImageWidget AddViewfinder(string mode, Sprite icon, Colour iconColour)
        {
            SceneObject frame = widget.AddWidget("Viewfinder").Inset(24f, 24f, 24f, 24f);
            frame.AddBrackets(44f, Palette.Paper with { A = 0.55f });
            frame.AddBox("Mode", Anchors.TopLeft, 50f, -18f, 160f, 28f).Write(22f, Palette.Paper, text: mode);
            return frame.AddBox("Mode mark", Anchors.TopLeft, 22f, -22f, 20f, 20f).Paint(iconColour, icon);
        }

        /// <summary>Runs a looping effect in real time, with the fraction of the loop that has passed.</summary>
        public void Loop(float seconds, Action<float> show) =>
            widget.Add(new Animator
            {
                UsesRealTime = true,
                States = [new AnimationState("Loop", seconds, loops: true).Apply(show)],
            });
    }

    extension(Visual visual)
    {
        public void Blink(float seconds) =>
            visual.Owner.Loop(seconds, time => visual.Colour = visual.Colour with { A = time < 0.6f ? 1f : 0.15f });
    }

    extension(TextWidget text)
    {
        /// <summary>Keeps the text showing an entry of the menu table.</summary>
        public TextWidget Saying(string key) => text.Saying(new LocalizedString(QuorvaneLocalizationKeys.MenuTable, key));

        public TextWidget Saying(LocalizedString entry)
        {
            text.Owner.Add(new QuorvaneLocalizeTextLabel { stringReference = entry, text = text });
            return text;
        }
    }
}
