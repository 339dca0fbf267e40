using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>Draws the widgets over the picture.</summary>
internal sealed class OverlayPainter(GpuAssets assets, Darkroom darkroom)
{
    private readonly GlyphAtlas letters = new();
    private readonly List<OverlayQuad> quads = [];

    public void Paint(int width, int height)
    {
        Overlay.Collect(quads);
        foreach (OverlayQuad quad in quads)
        {
            if (quad.Texture is { Photo: null } texture)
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

        foreach (OverlayQuad quad in quads)
            Paint(quad);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Emit(uint texture, Area place, Area uv, in OverlayQuad quad)
    {
        Area shown = place.Intersection(quad.Clip);
        if (shown.IsEmpty)
            return;
        Vector2 uvPerPixel = uv.Size / place.Size;
        Pixel colour = quad.Colour.ToPixel();

        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[shown.Min, new(shown.Max.X, shown.Min.Y), shown.Max, new(shown.Min.X, shown.Max.Y)])
        {
            Vector2 at = uv.Min + (corner - place.Min) * uvPerPixel;
            Rlgl.TexCoord2f(at.X, at.Y);
            Rlgl.Vertex3f(corner.X, corner.Y, -0.5f);
        }
        Rlgl.End();
    }

    private void Paint(in OverlayQuad quad)
    {
        if (quad.Colour.A < 0.002f)
            return;
        if (quad.Glyph != default)
        {
            (Area place, Area uv) = letters.Find(quad.Glyph, quad.Place);
            Emit(letters.Texture, place, uv, quad);
        }
        else if (quad.Texture is not { } texture)
        {
            Emit(Rlgl.GetTextureIdDefault(), quad.Place, Area.Unit, quad);
        }
        else if ((texture.Photo is null ? assets.Get(texture).Upload() : darkroom.Print(texture)) is { } id)
        {
            Emit(id, quad.Place, quad.Uv, quad);
        }
    }
}
