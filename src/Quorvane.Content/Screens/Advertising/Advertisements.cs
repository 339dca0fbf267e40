/*
 * Supplies the house advertisements as two templates, a banner strip and a full-screen sheet, both
 * drawn from a Campaign's colours, picture and words. The provider's templates call Pick as they
 * are built, so the product is chosen anew for each build and may repeat. FullScreen can also be
 * called directly with a chosen campaign. Text goes through Write, and the full-screen sheet ends
 * with a top bar whose AdCountdown holds the number and the progress bar.
 */
namespace Quorvane.Content;

/// <summary>The game's advertisements: the shop's own products, always marked as what they are.</summary>
public static class Advertisements
{
    /// <summary>Spokes of light behind the product.</summary>
    private static readonly Sprite Rays = new(Painter.Picture("Rays", 512, 512, paint => paint.Fill((u, v) =>
    {
        Vector2 offset = new(u - 0.5f, v - 0.5f);
        // The sine has 14 peaks in a full turn, which gives 14 spokes, and the narrow ramp around
        // zero softens their edges. Between spokes the alpha is 0.4 instead of 1, and both fade
        // out from radius 0.1 to nothing at 0.5, so the picture's square border does not show.
        float spoke = Painter.Ramp(-0.1f, 0.1f, MathF.Sin(14f * MathF.Atan2(offset.Y, offset.X)));
        return Colour.White with { A = (0.4f + 0.6f * spoke) * Painter.Ramp(0.5f, 0.1f, offset.Length()) };
    })));

    public static IAdProvider CreateProvider() => new HouseAdProvider(
        new Template("Banner advertisement", canvas => Banner(canvas, Pick())),
        new Template("Full-screen advertisement", canvas => FullScreen(canvas, Pick())));

    private static void Banner(SceneObject canvas, Campaign campaign)
    {
        canvas.Add(new Canvas { SortingOrder = CanvasOrder.Advertisement });
        SceneObject strip = canvas.AddWidget("Strip");
        strip.Add(new ImageWidget { Colour = campaign.Ground });
        // The picture ends at 3 + 44 = 47, and the text beside it starts at 56.
        strip.AddWidget("Product").Pin(Anchors.Left, 3f, 0f, 44f, 44f).Add(new ImageWidget { Sprite = campaign.Picture });
        Write(strip.AddWidget("Brand").Inset(56f, 24f, 6f, 4f), 18f, campaign.Ink, TextAlignment.Left).Text = campaign.Brand;
        Write(strip.AddWidget("Slogan").Inset(56f, 4f, 4f, 26f), 12f, campaign.Ink, TextAlignment.Left)
            .Saying(campaign.SloganKey);
        Write(strip.AddWidget("Mark").Inset(180f, 32f, 5f, 3f), 10f, campaign.Ink, TextAlignment.Right).Saying("ad.mark");
    }

    public static void FullScreen(SceneObject canvas, Campaign campaign)
    {
        canvas.Add(new Canvas { SortingOrder = CanvasOrder.Advertisement, FitsOnScreen = true });
        SceneObject sheet = canvas.AddWidget("Sheet");
        sheet.Add(new ImageWidget { Colour = campaign.Ground });
        sheet.AddWidget("Rays").Pin(Anchors.Center, -300f, 0f, 1000f, 1000f)
            .Add(new ImageWidget { Sprite = Rays, Colour = campaign.Ink with { A = 0.35f } });
        // Laid between the rays and the product: at 376 against 360 it shows as an 8-unit border.
        // The order of these three calls is their order in depth.
        sheet.AddWidget("Edge").Pin(Anchors.Center, -300f, 0f, 376f, 376f).Add(new ImageWidget { Colour = campaign.Ink });
        sheet.AddWidget("Product").Pin(Anchors.Center, -300f, 0f, 360f, 360f).Add(new ImageWidget { Sprite = campaign.Picture });

        Write(Line("Brand", 110f, 130f), 104f, campaign.Ink, TextAlignment.Left).Text = campaign.Brand;
        Write(Line("Slogan", -20f, 120f), 40f, campaign.Ink, TextAlignment.TopLeft).Saying(campaign.SloganKey);
        Write(Line("Small print", -140f, 70f), 22f, campaign.Ink, TextAlignment.TopLeft).Saying("ad.small_print");
        AddCountdown(sheet);

        // Centred at 260 and 620 wide, a line runs from -50 to 570, clear of the product's edge at
        // -112.
        SceneObject Line(string name, float y, float height) => sheet.AddWidget(name).Pin(Anchors.Center, 260f, y, 620f, height);
    }

    private static void AddCountdown(SceneObject sheet)
    {
        // Pinned to the top edge and let down by 56, which is therefore the bar's height; the
        // track along its foot takes 7% of that, about 4 units.
        SceneObject bar = sheet.AddWidget("Top bar").Stretch(0f, 1f, 1f, 1f).Inset(0f, -56f, 0f, 0f);
        bar.Add(new ImageWidget { Colour = Colour.Black with { A = 0.8f } });
        Write(bar.AddWidget("Mark").Inset(28f, 0f, 0f, 0f), 22f, Colour.White, TextAlignment.Left).Saying("ad.mark");
        // Ends 58 from the right while the number ends at 28, which leaves 30 units for the
        // seconds.
        Write(bar.AddWidget("Closes").Inset(0f, 0f, 58f, 0f), 22f, Colour.White, TextAlignment.Right).Saying("ad.closes_in");
        SceneObject progress = bar.AddWidget("Track").Stretch(0f, 0f, 1f, 0.07f).AddWidget("Progress");
        progress.Add(new ImageWidget { Colour = Colour.White });
        bar.Add(new AdCountdown
        {
            Number = Write(bar.AddWidget("Seconds").Inset(0f, 0f, 28f, 0f), 26f, Colour.White, TextAlignment.Right),
            Bar = progress.GetOrAdd<WidgetRect>(),
        });
    }

    /// <summary>
    /// The count is the exclusive upper bound, so the index stays within the list.
    /// </summary>
    private static Campaign Pick() => Campaign.All[SeededRandom.Shared.Next(Campaign.All.Count)];

    /// <summary>
    /// Text may shrink to 70% of its size to fit, so 104 can go down to 72.8 for a long brand or
    /// translation.
    /// </summary>
    private static TextWidget Write(SceneObject widget, float size, Colour colour, TextAlignment alignment) =>
        widget.Add(new TextWidget { FontSize = size, MinFontSize = size * 0.7f, Colour = colour, Alignment = alignment });
}
