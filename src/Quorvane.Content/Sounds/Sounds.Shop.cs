/*
 * Makes the one-shots of the shop: the bell on its door, the door opening and closing, and the
 * coffee machine. Each recipe is a timeline of small noises from Foley, placed by seconds. Both
 * door sounds take their 1.1 seconds of movement from Rollers and are told apart by what comes
 * before and after it.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// The shop's door and its coffee machine.
public static partial class Sounds
{
    /// <summary>
    /// The gaps between strikes widen from 0.11 to 0.14 to 0.18 seconds as the bell settles. The
    /// partials 1 and 1.006 lie about 11 hertz apart, which gives the shimmer.
    /// </summary>
    public static SoundClip ShopBell { get; } = OneShot(2f, Bright, 0.35f, t => t
        .Each([0f, 0.11f, 0.25f, 0.43f], () => t.New(1.4f)
            .Ring(1870f, 1.4f, 1f, 1.006f, 2.32f, 3.9f, 5.7f).Add(t.Click(4200f), 0.6f))
        .Shape(Sweep(1f, 0.4f, 0.5f)).Echo(0.8f, 0.2f));

    /// <summary>
    /// The click releases the door, and the soft thud at 1.08 meets the end of the rollers, which
    /// stop at 1.15.
    /// </summary>
    public static SoundClip SlidingDoorOpen { get; } = OneShot(1.4f, Plain, 0.3f, t => t
        .Add(t.Click(1200f), 0.6f)
        .Add(t.Burst(3400f, 0.35f, 0.7f, attack: 0.03f), 0.3f, at: 0.03f)
        .Add(Rollers(t, 1.1f), at: 0.05f)
        .Add(t.Thud(110f, 0.15f), 0.4f, at: 1.08f));

    /// <summary>
    /// The impact leads here: the rollers are held to 0.7 beneath a lower, longer thud than in
    /// opening, and the peak is 0.5 against 0.3.
    /// </summary>
    public static SoundClip SlidingDoorClose { get; } = OneShot(1.5f, Plain, 0.5f, t => t
        .Add(Rollers(t, 1.1f), 0.7f)
        .Add(t.Thud(85f, 0.25f), at: 1.02f)
        .Add(t.Clank(1350f, 0.2f), 0.2f, at: 1.03f));

    /// <summary>The button, the cup, the pump, a pour that rises as the cup fills, and the last drops.</summary>
    public static SoundClip CoffeeMachine { get; } = OneShot(5.5f, Plain, 0.6f, t => t
        .Add(t.Click(1500f), 0.7f)
        .Each([0.3f, 0.41f, 0.47f], () => t.Knock(680f), 0.45f)
        .Add(t.Layer().Saw(Through((0.6f, 25f), (0.85f, 60f), (3.9f, 57f), (4.2f, 20f))).Hiss(0.15f).Body(3f, 180f, 520f, 1250f)
            .Shape(Through((0.6f, 0f), (0.75f, 1f), (3.9f, 0.8f), (4.2f, 0f))), 0.5f)
        .Add(t.New(3f).Crackle(700f).Hiss(0.05f).BandPass(Sweep(650f, 1700f, 3f), 6f).Shape(Swell(0.8f, 3f)), 0.6f, at: 1.3f)
        .Every(0.045f, () => t.Drop(t.Any(700f, 1900f)), 0.13f, slack: 1f, from: 1.4f, until: 4f)
        .Add(t.Burst(5200f, 1.1f, 0.9f, attack: 0.08f), 0.35f, at: 3.9f)
        .Each([4.4f, 4.72f, 5.15f], () => t.Drop(t.Any(1200f, 1500f)), 0.3f));
}
