/*
 * Paints a frame's widgets as flat quads in window pixels, with the origin at the bottom left.
 * Paint gathers the quads and sets the drawing state, then turns each quad into a texture and its
 * coordinates, which Emit clips and passes to the library's batch. With no depth test, later quads
 * cover earlier ones.
 */
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Draws the widgets over the picture.</summary>
internal sealed class OverlayPainter(GpuAssets assets)
{
    private readonly GlyphAtlas letters = new();
    private readonly List<OverlayQuad> quads = [];
    /// <summary>
    /// Serves only the count of draws; 0 is no texture, so a frame's first quad counts as one.
    /// </summary>
    private uint lastTexture;

    public void Paint(int width, int height)
    {
        Overlay.Collect(quads);
        foreach (OverlayQuad quad in quads)
        {
            if (quad.Texture is { } texture)
                assets.Get(texture);
        }

        RenderTarget.UseWindow(width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, 0, height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);

        lastTexture = 0;
        foreach (OverlayQuad quad in quads)
            Paint(quad);
        // The batch is only gathered until now; left over, it would be drawn under whatever state
        // comes next.
        Rlgl.DrawRenderBatchActive();
    }

    private void Emit(uint texture, Area place, Area uv, in OverlayQuad quad)
    {
        Area shown = place.Intersection(quad.Clip);
        if (shown.IsEmpty)
            return;
        // Clipping is done here, so the coordinates are cut in proportion: if 100 to 200 shows 0
        // to 1 and the clip begins at 150, the left corner gets 0.5.
        Vector2 uvPerPixel = uv.Size / place.Size;
        Pixel colour = quad.Colour.ToPixel();

        // The library draws what it has gathered whenever the texture changes.
        FrameProfile.CountDraw(2, drawCount: texture == lastTexture ? 0 : 1);
        lastTexture = texture;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        ReadOnlySpan<Vector2> corners = [shown.Min, new(shown.Max.X, shown.Min.Y), shown.Max, new(shown.Min.X, shown.Max.Y)];
        foreach (Vector2 corner in corners)
        {
            Vector2 at = uv.Min + (corner - place.Min) * uvPerPixel;
            Rlgl.TexCoord2f(at.X, at.Y);
            Rlgl.Vertex3f(corner.X, corner.Y, -0.5f);
        }
        Rlgl.End();
    }

    private void Paint(in OverlayQuad quad)
    {
        // About half of 1/255, the smallest step of an eight-bit alpha.
        if (quad.Colour.A < 0.002f)
            return;
        if (quad.Glyph != default)
        {
            (Area place, Area uv) = letters.Find(quad.Glyph, quad.Place, quad.IsHalo);
            Emit(letters.Texture, place, uv, quad);
        }
        else if (quad.Texture is not { } texture)
        {
            Emit(Rlgl.GetTextureIdDefault(), quad.Place, Area.Unit, quad);
        }
        else
        {
            Vector2 shrink = new Vector2(texture.Width, texture.Height) * Vector2.Abs(quad.Uv.Size) / quad.Place.Size;
            int last = texture.HasMipLevels ? MipSheet.LastLevel(texture) : 0;
            // Shrink is texels per screen pixel, on the axis that shrinks less. 256 texels over 64
            // pixels give 4, then 2 + 0.3, so level 2. The 0.3 moves to the next level from a
            // shrink of about 1.62 instead of 2. Enlarged textures come out negative and are
            // clamped to 0.
            int level = (int)Math.Clamp(MathF.Log2(MathF.Min(shrink.X, shrink.Y)) + 0.3f, 0f, last);
            Area sheet = MipSheet.AreaOf(texture, level);
            var uv = new Area(sheet.Min + quad.Uv.Min * sheet.Size, sheet.Min + quad.Uv.Max * sheet.Size);
            Emit(assets.Get(texture).Upload(), quad.Place, uv, quad);
        }
    }
}
