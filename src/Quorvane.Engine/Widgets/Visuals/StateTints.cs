namespace Quorvane.Engine;

/// <summary>A colour for each state of a control.</summary>
public sealed record StateTints(Colour Normal, Colour Hovered, Colour Pressed, Colour Disabled)
{
    /// <summary>What a button's own image gets when it was given nothing else.</summary>
    internal static readonly StateTints Plain =
        new(Colour.White, Colour.White * 0.92f, Colour.White * 0.75f, new Colour(0.75f, 0.75f, 0.75f, 0.5f));

    internal Colour For(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
