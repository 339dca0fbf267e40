/*
 * Turns lattice coordinates and a seed into noise, holding no state between calls. Both public
 * methods rest on one integer hash: White scales its upper 24 bits to a fraction, while Smooth
 * hashes the four corners of the cell around a point into gradients and blends them.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Repeatable noise: the same arguments always give the same value.</summary>
public static class Noise
{
    /// <summary>An unrelated value in [0, 1) for every lattice point.</summary>
    public static float White(int x, int y, int seed = 0) => (Hash(x, y, seed) >> 8) * (1f / (1 << 24));

    /// <summary>Smooth gradient noise in 0..1, which repeats every <paramref name="period"/> units when that is given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        // Floor, unlike a bare cast, also rounds negatives down: x = -0.25 gives left -1 and u
        // 0.75.
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float u = x - left, v = y - bottom;
        int right = left + 1, top = bottom + 1;
        if (period > 0)
        {
            (left, bottom) = (Wrap(left, period), Wrap(bottom, period));
            // With period 4, x = 3.5 lies between corners 3 and 0, so the edges join.
            right = left + 1 == period ? 0 : left + 1;
            top = bottom + 1 == period ? 0 : bottom + 1;
        }

        float across = Fade(u);
        float low = float.Lerp(Slope(Hash(left, bottom, seed), u, v), Slope(Hash(right, bottom, seed), u - 1f, v), across);
        float high = float.Lerp(Slope(Hash(left, top, seed), u, v - 1f), Slope(Hash(right, top, seed), u - 1f, v - 1f), across);
        // Mid-cell, the blend can near 1, giving 1.3, hence the clamp.
        return Maths.Clamp01(0.5f + 0.8f * float.Lerp(low, high, Fade(v)));
    }

    /// <summary>Division is slow, and seldom needed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int index, int period) => (uint)index < (uint)period ? index : (index % period + period) % period;

    /// <summary>
    /// Slope and curvature vanish at 0 and 1, so cells meet without creases.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(uint hash, float u, float v) => ((short)hash * u + (short)(hash >> 16) * v) * (1f / 32768f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        // Products carry bits only upwards; the shifts bring high bits back down.
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return hash ^ hash >> 16;
    }
}
