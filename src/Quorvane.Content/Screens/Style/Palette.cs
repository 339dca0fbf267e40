namespace Quorvane.Content;

/// <summary>The colours of the camcorder's overlay: off-white on near-black, with one yellow accent.</summary>
internal static class Palette
{
    public static readonly Colour Paper = Colour.Hex(0xEDE8D8);
    public static readonly Colour Faint = Colour.Hex(0xA8A391);
    public static readonly Colour Ink = Colour.Hex(0x0B0B09);
    public static readonly Colour Accent = Colour.Hex(0xF2C94C);
    public static readonly Colour Recording = Colour.Hex(0xE5382B);

    /// <summary>Rules and the edges of panels.</summary>
    public static readonly Colour Line = Paper with { A = 0.22f };

    /// <summary>The ground of a tile or a row on a panel.</summary>
    public static readonly Colour Raised = Paper with { A = 0.055f };

    /// <summary>A control's ground, which lights up under the pointer.</summary>
    public static readonly StateTints Ground =
        new(Colour.Hex(0x26241D, 0.94f), Accent, Accent * 0.72f, Colour.Hex(0x1C1B16, 0.4f));

    /// <summary>What is written or drawn on <see cref="Ground"/>.</summary>
    public static readonly StateTints OnGround = new(Paper, Ink, Ink, Paper with { A = 0.3f });

    /// <summary>An accent on <see cref="Ground"/>.</summary>
    public static readonly StateTints AccentOnGround = OnGround with { Normal = Accent };

    /// <summary>A part of a control that has no ground.</summary>
    public static readonly StateTints Bare = new(Paper, Accent, Accent, Paper with { A = 0.25f });
}
