/*
 * Draws one pattern twice, the second moved by a number of rows, and checks that the two agree
 * once the shift is undone with wrap-around at the edge.
 */
namespace Quorvane.Content.Tests;

public sealed class PainterTests
{
    private const int Size = 64;

    [Theory]
    [InlineData(5)]
    [InlineData(23)]
    [InlineData(60)]
    public void A_tiling_picture_is_the_same_wherever_its_rows_fall(int rowsUp)
    {
        Pixel[] level = BumpAndDisc(0f), raised = BumpAndDisc((float)rowsUp / Size);

        // A flat picture would pass the loop below at any shift.
        Assert.True(level.Distinct().Count() > 20);
        for (int index = 0; index < level.Length; index++)
            Assert.InRange(raised[(index + rowsUp * Size) % level.Length].R - level[index].R, -1, 1);
    }

    private static Pixel[] BumpAndDisc(float v0) => Painter.Tiling("Trial", Size, paint => paint
        .Fill(0x808080)
        .Disc(0.5f, v0, 0.3f, Colour.Black, softness: 0.1f)
        .Relief(2f, (_, v) => MathF.Sin(MathF.Tau * (v - v0)))).Pixels;
}
