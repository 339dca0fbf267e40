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

    /// <summary>
    /// A click is a sharp bend in the wave, which filters may have smeared over the first samples. The seam may bend the wave
    /// little more than its neighbourhood does.
    /// </summary>
    private static void AssertSeamless(float[] samples)
    {
        const int Reach = 600, Smear = 12;
        float[] wave = [.. samples[^Reach..], .. samples[..Reach]];
        float Bend(int i) => MathF.Abs(wave[i - 1] - 2f * wave[i] + wave[i + 1]);

        ILookup<bool, float> atSeam = Enumerable.Range(1, wave.Length - 2).ToLookup(i => Math.Abs(i - Reach) <= Smear, Bend);
        Assert.InRange(atSeam[true].Max(), 0f, 1.5f * atSeam[false].Max() + 0.0002f);
    }
}
