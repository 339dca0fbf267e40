namespace Quorvane.Content;

/// <summary>The game's buttons, sliders, lists and panels. Each fills the widget that it is made of.</summary>
internal static class Controls
{
    public const float ButtonHeight = 48f;

    private const float LabelSize = 20f;
    private const float HeaderHeight = 72f;
    private const float SheetMargin = 28f;

    /// <summary>One choice among several, marked when it is the chosen one.</summary>
    public static readonly Template Choice = new("Choice", row =>
    {
        row.Pin(Anchors.Top, 0f, 0f, 0f, ButtonHeight).AddGround();
        SceneObject ring = row.AddBox("Ring", Anchors.Left, 14f, 0f, 22f, 22f);
        ring.Paint(Palette.OnGround, Icons.Ring);
        SceneObject mark = ring.AddWidget("Mark");
        mark.Paint(Palette.AccentOnGround, Icons.Record);
        row.AddLabel(48f);
        row.AddHeard(new Toggle { Mark = mark });
    });

    private static readonly Template Option = new("Option", row =>
    {
        row.Add(new WidgetRect());
        row.Paint(Colour.Black);
        row.AddGround();
        row.AddLabel(16f);
        row.AddHeard(new Button());
    });

    extension(SceneObject widget)
    {
        /// <summary>Adds a control that ticks under the pointer and clicks when it is used.</summary>
        public T AddHeard<T>(T control, SoundClip? click = null) where T : Control
        {
            control.Reached += () => ClickSpeaker.Play(Sounds.MenuHover);
            control.Used += () => ClickSpeaker.Play(click ?? Sounds.MenuClick);
            return widget.Add(control);
        }

        /// <param name="key">The label's entry in the menu table; without one the label is left to the caller.</param>
        public Button MakeButton(Sprite icon, string? key = null, SoundClip? click = null)
        {
            widget.AddGround();
            widget.AddBox("Icon", Anchors.Left, 16f, 0f, 22f, 22f).Paint(Palette.AccentOnGround, icon);
            TextWidget label = widget.AddLabel(54f);
            if (key is not null)
                label.Saying(key);
            return widget.AddHeard(new Button(), click);
        }

        /// <summary>Adds a button to a <see cref="GridLayout"/>.</summary>
        public Button AddButtonRow(string name, Sprite icon, string key) =>
            widget.AddStrip(name, 0f, ButtonHeight).MakeButton(icon, key);

        public SceneObject MakeGrid(int columns, float gap)
        {
            widget.Add(new GridLayout { Columns = columns, Spacing = new Vector2(gap) });
            return widget;
        }

        public Slider MakeSlider()
        {
            const int Ticks = 6;
            widget.AddWidget("Reach").Inset(-16f, 0f, -16f, 0f).Add(new ImageWidget { Colour = Colour.Clear });
            for (int tick = 0; tick <= Ticks; tick++)
                widget.AddBox("Tick", new Vector2((float)tick / Ticks, 0.5f), 0f, -12f, 2f, 6f).Paint(Palette.Line);

            SceneObject track = widget.AddWidget("Track").Stretch(0f, 0.5f, 1f, 0.5f).Inset(0f, -2f, 0f, -2f);
            track.Paint(Palette.Line);
            SceneObject fill = track.AddWidget("Fill"), handle = widget.AddBox("Handle", Anchors.Center, 0f, 0f, 12f, 30f);
            fill.Paint(Palette.Accent);
            handle.Paint(Palette.Bare);
            return widget.AddHeard(new Slider { Fill = fill.Get<WidgetRect>(), Handle = handle.Get<WidgetRect>() });
        }

        public Dropdown MakeDropdown()
        {
            widget.AddGround();
            widget.AddBox("Arrow", Anchors.Right, -16f, 0f, 18f, 18f).Paint(Palette.AccentOnGround, Icons.Down);
            return widget.AddHeard(new Dropdown { Caption = widget.AddLabel(16f), OptionTemplate = Option, OptionHeight = 40f });
        }

        /// <summary>Returns the content, whose height is left to a <see cref="GridLayout"/>.</summary>
        public SceneObject MakeScrollList()
        {
            const float BarWidth = 18f;
            widget.Add(new ImageWidget { Colour = Colour.Clear });
            WidgetRect content = widget.AddWidget("Content").Stretch(0f, 1f, 1f, 1f).GetOrAdd<WidgetRect>();
            (content.Pivot, content.Size) = (Anchors.TopLeft, new Vector2(-BarWidth, 0f));

            SceneObject bar = widget.AddWidget("Bar").Stretch(1f, 0f, 1f, 1f).Inset(-BarWidth, 0f, 0f, 0f);
            bar.AddWidget("Track").Inset(BarWidth - 6f, 0f, 0f, 0f).Paint(Palette.Raised);
            SceneObject thumb = bar.AddWidget("Thumb").Inset(BarWidth - 6f, 0f, 0f, 0f);
            thumb.Paint(Palette.Accent);
            widget.Add(new ScrollList { Content = content, Thumb = thumb.Get<WidgetRect>() });
            return content.Owner;
        }

        /// <summary>Adds a panel as large as this widget, which fades in and out.</summary>
        public QuorvaneAnimatedMenuPanel AddPanel(string name)
        {
            SceneObject panel = widget.AddWidget(name);
            panel.Add(new CanvasGroup());
            return panel.Add(new QuorvaneAnimatedMenuPanel());
        }

        /// <summary>Adds a panel that is one dark sheet in the middle of the screen, with a title and a way back.</summary>
        public Sheet AddSheet(string name, Sprite icon, string titleKey, float width, float height)
        {
            QuorvaneAnimatedMenuPanel panel = widget.AddPanel(name);
            SceneObject sheet = panel.Owner.AddBox("Sheet", Anchors.Center, 0f, 0f, width, height).MakeCard();
            SceneObject header = sheet.AddStrip("Header", 4f, HeaderHeight, SheetMargin);
            header.AddBox("Icon", Anchors.Left, 0f, 0f, 28f, 28f).Paint(Palette.Accent, icon);
            header.AddBox("Title", Anchors.Left, 44f, 0f, 290f, 40f).Caption(28f, Palette.Paper).Saying(titleKey);
            header.AddStrip("Rule", HeaderHeight, 1f).Paint(Palette.Line);
            Button back = header.AddBox("Back", Anchors.Right, 0f, 0f, 184f, 44f)
                .MakeButton(Icons.Back, "menu.back", Sounds.MenuBack);
            SceneObject body = sheet.AddWidget("Body").Inset(SheetMargin, 22f, SheetMargin, HeaderHeight + 20f);
            return new Sheet(panel, header, body, back);
        }

        /// <summary>Gives the widget a dark ground with marked corners. Nothing behind it shows through.</summary>
        public SceneObject MakeCard()
        {
            widget.Paint(Palette.Ink);
            return widget.AddBrackets(16f, Palette.Accent);
        }

        private void AddGround() => widget.Add(new ImageWidget { Tints = Palette.Ground });

        private TextWidget AddLabel(float indent)
        {
            TextWidget label = widget.AddWidget("Label").Inset(indent, 6f, 10f, 6f).Caption(LabelSize, Colour.White);
            label.Tints = Palette.OnGround;
            return label;
        }
    }
}
