using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>The passes over whole pictures.</summary>
internal sealed class PostChain
{
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private readonly Filter bright = new("blur.frag", "BRIGHT");
    private readonly Filter blur = new("blur.frag");
    private readonly Filter blurAndAdd = new("blur.frag", "ADD");
    private readonly Filter blurAndAddSoftened = new("blur.frag", "ADD_SOFTENED");
    private readonly Filter twoHalvings = new("blur.frag", "WIDE");
    private readonly Filter haze = new("blur.frag", "HAZE");
    private readonly Filter finish = new("finish.frag");

    /// <summary>A polished floor smears what it mirrors, mostly up and down.</summary>
    public void SoftenMirror(FrameTargets targets)
    {
        Begin();
        Blur(blur, targets.SharpMirror, targets.Mirror, new Vector2(0.5f, 1f), 1f);
    }

    /// <summary>Draws the finished picture into <paramref name="destination"/>, or without one into the window.</summary>
    public void Finish(FrameTargets targets, in Grade grade, RenderTarget? destination)
    {
        Begin();
        SpreadGlare(targets, grade.Bloom);
        if (destination is null)
            FrameProfile.Close(FramePart.Glow);

        RenderTarget picture = targets.Picture;
        if (destination is null)
            RenderTarget.UseWindow(picture.Width, picture.Height);
        else
            destination.Use();
        Gl.Bind(1, targets.Bloom.Texture);
        Apply(
            finish, picture,
            new Vector4(picture.Pixel, 500f * Noise.White(Clock.Frame, 0), grade.Grain),
            new Vector4(grade.Shadows.R, grade.Shadows.G, grade.Shadows.B, 0f),
            new Vector4(1.5f * (grade.Contrast - 1f), grade.Saturation, grade.Vignette, 0f));
        if (destination is null)
            FrameProfile.Close(FramePart.Finish);
    }

    private static void Begin()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// Shrinks the bright light, then adds each size to the one above: a tight glow in a wide haze. Each pass costs the
    /// driver a wait of its own, so the smaller sizes are taken two halvings at a time, the smallest are only read, and
    /// the eighth is never drawn: the last pass blurs the quarter as much instead.
    /// </summary>
    private void SpreadGlare(FrameTargets targets, float strength)
    {
        RenderTarget[] glare = targets.Glare;
        Blur(bright, targets.Picture, glare[0], Vector2.One, 1f);
        Blur(twoHalvings, glare[0], glare[1], Vector2.One, 1f);
        Blur(haze, glare[1], targets.Haze[1], Vector2.One, 1f);
        Gl.Bind(1, glare[1].Texture);
        Blur(blurAndAdd, targets.Haze[1], targets.Haze[0], new Vector2(0.6f), 1f);
        Gl.Bind(1, glare[0].Texture);
        Blur(blurAndAddSoftened, targets.Haze[0], targets.Bloom, new Vector2(0.5f), 0.7f * strength, glare[0].Pixel);
    }

    private void Blur(
        Filter filter, RenderTarget source, RenderTarget destination, Vector2 reachInPixels, float gain,
        Vector2 secondPixel = default)
    {
        destination.Use();
        Apply(filter, source, new Vector4(reachInPixels * source.Pixel, gain, 0f), new Vector4(secondPixel, 0f, 0f));
    }

    private void Apply(Filter filter, RenderTarget source, params ReadOnlySpan<Vector4> settings)
    {
        filter.Program.Use();
        ShaderProgram.Set(filter.Settings, settings);
        Gl.Bind(0, source.Texture);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        FrameProfile.CountDraw(1);
    }

    private sealed class Filter
    {
        public Filter(string fragment, params string[] defines)
        {
            Program = new ShaderProgram("screen.vert", fragment, ["source", "second"], defines);
            Settings = Program.Locate("given");
        }

        public ShaderProgram Program { get; }

        public int Settings { get; }
    }
}
