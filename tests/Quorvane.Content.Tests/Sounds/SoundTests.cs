namespace Quorvane.Content.Tests;

public sealed class SoundTests
{
    private const long MemoryBudget = 50 << 20;

    [Fact]
    public async Task No_clip_is_silent_clipped_or_clicking_and_together_they_are_small()
    {
        await Sounds.WarmAll();

        Assert.All(Sounds.All, clip =>
        {
            Assert.True(clip.IsReady);
            float[] samples = Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.3f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            if (clip.IsLoop)
                AssertSeamless(samples);
            else
                Assert.InRange(samples[^1], -0.001f, 0.001f);
        });
        Assert.InRange(Sounds.All.Sum(clip => (long)clip.Samples.Length * sizeof(short)), 1, MemoryBudget);
    }

    /// <summary>A click is a sharp bend in the wave, so the seam may bend it little more than its neighbourhood does.</summary>
    private static void AssertSeamless(float[] samples)
    {
        const int Reach = 300;
        float[] wave = [.. samples[^Reach..], .. samples[..Reach]];
        float Bend(int i) => MathF.Abs(wave[i - 1] - 2f * wave[i] + wave[i + 1]);

        float usual = Enumerable.Range(1, wave.Length - 2).Where(i => Math.Abs(i - Reach) > 3).Max(Bend);
        Assert.InRange(MathF.Max(Bend(Reach - 1), Bend(Reach)), 0f, 1.5f * usual + 0.0002f);
    }
}
