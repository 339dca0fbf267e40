using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Something that is drawn in the world for as long as it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    private int shownIndex;
    private Bounds measuredLocal;
    private Bounds measuredWorld;
    private bool moved = true;

    /// <summary>The renderers that are running, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>Multiplies the colour of what is drawn.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds local = LocalBounds;
            if (moved || local != measuredLocal)
                (measuredLocal, measuredWorld, moved) = (local, local.Transformed(Owner.ToWorld), false);
            return measuredWorld;
        }
    }

    protected abstract Bounds LocalBounds { get; }

    protected override void OnEnabled()
    {
        shownIndex = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        Renderer last = Shown[^1];
        (Shown[shownIndex], last.shownIndex) = (last, shownIndex);
        Shown.RemoveAt(Shown.Count - 1);
    }

    internal override void OnMoved() => moved = true;
}
