/*
 * Builds the trunk, neck, long bones and hands of a body from its joints at rest, in the
 * creature's own space. AddTo passes these drawing methods to Joint, which shifts each part so
 * that its joint lies at the origin and keeps the model by label for later copies. Ribcage is
 * sculpted once per figure, and DrawTrunk only tilts and stretches the result between hips and
 * nape. Limb thicknesses follow from the girth passed in, lengths from the distances between
 * joints.
 */
namespace Quorvane.Content;

// The parts that all creatures have alike.
public sealed partial class Figure
{
    /// <summary>The length from hips to nape at which the trunk is modelled.</summary>
    private const float TrunkLength = 0.8f;

    private const float UsualGirth = 0.035f;

    /// <summary>
    /// Modelled with the hips at the origin and the nape at y = 0.8. Clay mirrors x, so one side is
    /// enough. Touches apply in order: the belly is hollowed before the hip bones are laid over it.
    /// The sculpture's axis, x = z = 0 from y = 0.02 to 0.72, must stay inside; the hollow stops at
    /// z = 0.035.
    /// </summary>
    private static Clay Ribcage()
    {
        Clay clay = new Clay()
            .Lump(new(0f, 0.56f, 0f), new(0.145f, 0.22f, 0.115f))
            .Ridge([new(0f, 0.05f, -0.02f), new(0f, 0.4f, -0.025f)], 0.055f, 0.06f)
            .Lump(new(0f, 0.02f, -0.01f), new(0.115f, 0.085f, 0.07f), 0.05f)
            .Ridge([new(0.03f, 0.73f, -0.01f), new(0.2f, 0.73f, -0.01f)], 0.04f, 0.05f)
            .Hollow(new(0f, 0.3f, 0.125f), new(0.08f, 0.17f, 0.09f), 0.03f)
            .Ridge([new(0.04f, -0.02f, 0.055f), new(0.115f, 0.1f, 0.03f), new(0.07f, 0.12f, -0.06f)], 0.016f, 0.03f)
            .Ridge([new(0.02f, 0.7f, 0.08f), new(0.2f, 0.765f, 0.025f)], 0.012f, 0.02f)
            .Ridge([new(0f, 0.48f, 0.108f), new(0f, 0.68f, 0.09f)], 0.012f)
            .Lump(new(0.085f, 0.63f, -0.09f), new(0.05f, 0.08f, 0.03f), 0.015f);
        for (int rib = 0; rib < 6; rib++)
        {
            // Ribs follow an ellipse about y = 0.56: the lowest, at 0.41, gets sqrt(1 − 0.6²) =
            // 0.8 of the full width. A height more than 0.25 from 0.56 would give NaN.
            float height = 0.41f + 0.048f * rib, fullness = MathF.Sqrt(1f - MathF.Pow((height - 0.56f) / 0.25f, 2f));
            Vector3 size = new(0.146f * fullness, 1f, 0.116f * fullness);
            clay.Ridge([On(0.25f, 0.02f), On(0.85f, -0.012f), On(1.5f, 0f), On(2.2f, 0.02f), On(2.9f, 0.035f)], 0.009f, 0.01f);

            // Angle 0 is the breastbone and π the spine; size.Y is 1, so heights pass unscaled.
            Vector3 On(float angle, float lift) => size * new Vector3(MathF.Sin(angle), height + lift, MathF.Cos(angle));
        }
        for (float height = 0.14f; height < 0.78f; height += 0.07f)
            clay.Lump(new(0f, height, -0.075f - 0.04f * Painter.Ramp(0.2f, 0f, MathF.Abs(height - 0.56f))), new(0.017f), 0.015f);
        return clay;
    }

    private void DrawTrunk(MeshBuilder mesh)
    {
        Vector3 spine = Nape - Hips;
        float bulk = Girth / UsualGirth;
        // Only the pitch is taken, so a spine of (0, 0.4, 0.4) leans 45 degrees; a sideways offset
        // of the nape adds length but no tilt.
        float lean = MathF.Atan2(spine.Z, spine.Y) * Maths.DegreesPerRadian;
        using (mesh.At(Hips, Rotations.FromAngles(lean, 0f, 0f), new Vector3(bulk, spine.Length() / TrunkLength, bulk)))
            trunk.Draw(mesh, 24, 36);
        // Called after the trunk's transform has ended, so clothes are neither tilted nor
        // stretched with it.
        Clothes?.Invoke(mesh);
    }

    private void DrawNeck(MeshBuilder mesh)
    {
        Vector3 along = (Nape - Hips).Normalized();
        // Starts 0.08 below the nape, sunk in the trunk. The four radii and path[3] below count on
        // four points from 3 steps.
        Vector3[] path = Curves.Through([Nape - along * 0.08f, Vector3.Lerp(Nape, HeadAt, 0.45f) + along * 0.05f, HeadAt], 3);
        mesh.Use(limbSkin).Tube(path, [Girth * 1.7f, Girth, Girth * 0.9f, Girth]);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Vector3 collarbone = Nape + new Vector3(0.07f * side, 0f, 0.02f) - along * 0.07f;
            mesh.Tube([collarbone, path[3] + new Vector3(Girth * 0.8f * side, -0.015f, 0f), HeadAt], 0.011f, 5);
        }
    }

    /// <summary>A long bone with a knob at each end and what little muscle is left; a sleeve covers a share of it.</summary>
    private void DrawBone(MeshBuilder mesh, Vector3 from, Vector3 to, float girth, Finish? sleeve, float covered)
    {
        float[] profile = [1.05f, 0.92f, 1.08f, 0.95f, 0.72f, 0.58f, 0.56f, 0.85f];
        // Square to the bone and to the x axis, and in proportion to the bone's length; a bone
        // lying along x stays straight.
        Vector3 bow = Vector3.Cross(to - from, Vectors.Right) * 0.025f;
        // Only the near end gets a ball, because the next bone or the hand draws its own at the
        // far end.
        mesh.Use(limbSkin)
            .Tube(Curves.Through([from, (from + to) * 0.5f + bow, to]), Array.ConvertAll(profile, share => share * girth), 7)
            .Sphere(from, girth * 1.22f, 7);
        if (sleeve is null)
            return;
        Vector3 cuff = Vector3.Lerp(from, to, covered);
        mesh.Use(sleeve).Sphere(from, girth * 1.85f, 10)
            .Tube(Curves.Through([from, (from + cuff) * 0.5f + bow, cuff], 3),
                [girth * 1.9f, girth * 1.5f, girth * 1.85f, girth * 1.6f], 9);
    }

    /// <summary>Five long, knuckled fingers that blacken towards their points. A foot is a hand with less far to go.</summary>
    private void DrawHand(MeshBuilder mesh, Limb limb, float girth)
    {
        Vector3 along = limb.Tip - limb.End;
        float length = along.Length(), thickness = girth * 0.3f;
        // The side's sign makes left and right hands mirror images, so Root.X must not be 0, nor
        // Palm parallel to the hand.
        Vector3 across = Vector3.Cross(along, limb.Palm).Normalized() * MathF.Sign(limb.Root.X);
        // The sign enters twice and cancels, leaving the part of Palm that is square to the hand,
        // as long as the hand.
        Vector3 bend = Vector3.Cross(across, along).Normalized() * MathF.Sign(limb.Root.X) * length;
        // Relies on Joint having moved limb.End to the origin, so that a point's length is its
        // distance from the wrist.
        mesh.Use(limbSkin).Shade(point => Colour.White * (1f - 0.75f * Painter.Ramp(0.45f, 1f, point.Length() / length)))
            .Sphere(limb.End, girth * 0.8f, 6);

        // One share for each of the seven points below: thick at the joints, thin halfway between
        // them.
        float[] knuckles = [1.8f, 1.45f, 0.8f, 1.15f, 0.65f, 0.85f, 0.1f];
        float[] radii = Array.ConvertAll(knuckles, share => share * thickness);
        ReadOnlySpan<float> reaches = [0.6f, 0.94f, 1f, 0.96f, 0.8f];
        for (int finger = 0; finger < reaches.Length; finger++)
        {
            // The first finger is a thumb, short and set apart at −3.2; the others fan out at
            // −1.3, −0.3, 0.7 and 1.7.
            Vector3 ray = along * reaches[finger], fan = across * (finger == 0 ? -3.2f : finger - 2.3f);
            Vector3 knuckle = limb.End + ray * 0.3f + fan * thickness * 1.9f - bend * 0.04f;
            Vector3 middle = limb.End + ray * 0.62f + fan * length * 0.09f - bend * 0.08f;
            Vector3 last = limb.End + ray * 0.85f + fan * length * 0.115f;
            // Negative bends arch the finger's back; this positive one hooks the tip towards the
            // palm, from 0.1 to 0.2 of the hand's length.
            Vector3 point = limb.End + ray + fan * length * 0.12f + bend * (0.1f + 0.025f * finger);
            mesh.Tube(
                [limb.End, knuckle, (knuckle + middle) * 0.5f, middle, (middle + last) * 0.5f, last, point],
                radii,
                5);
        }
    }
}
