/*
 * Supplies the two minimal canvases that TestWorld gives its advertisement provider: a bare strip
 * and a full screen with a countdown.
 */
namespace Quorvane.Game.Tests;

/// <summary>The least that a <see cref="HouseAdProvider"/> can show.</summary>
internal static class BareAdvertisements
{
    public static readonly Template Banner = new("Banner", canvas => canvas.AddWidget("Strip"));

    public static readonly Template FullScreen = new("Full screen", canvas =>
        canvas.Add(new AdCountdown { Number = canvas.Add(new TextWidget()), Bar = canvas.Add(new WidgetRect()) }));
}
