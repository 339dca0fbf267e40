namespace Quorvane.Engine;

/// <summary>What authors of widgets call on scene objects.</summary>
public static class WidgetObjects
{
    extension(SceneObject widget)
    {
        /// <summary>Adds a child that is stretched over this object.</summary>
        public SceneObject AddWidget(string name)
        {
            SceneObject child = widget.AddChild(name);
            child.Add(new WidgetRect());
            return child;
        }

        /// <summary>Stretches the widget between two fractions of its parent.</summary>
        public SceneObject Stretch(float left, float bottom, float right, float top)
        {
            WidgetRect rect = widget.GetOrAdd<WidgetRect>();
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
            rect.Position = rect.Size = Vector2.Zero;
            return widget;
        }

        /// <summary>Keeps the widget's edges so many canvas units inside its anchors.</summary>
        public SceneObject Inset(float left, float bottom, float right, float top)
        {
            WidgetRect rect = widget.GetOrAdd<WidgetRect>();
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return widget;
        }

        /// <summary>Gives the widget a fixed size, with its own <paramref name="anchor"/> at (x, y) from its parent's.</summary>
        public SceneObject Pin(Vector2 anchor, float x, float y, float width, float height)
        {
            WidgetRect rect = widget.GetOrAdd<WidgetRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.Position, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
            return widget;
        }
    }
}
