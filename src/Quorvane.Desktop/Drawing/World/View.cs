namespace Quorvane.Desktop;

/// <summary>Where a picture of the world is taken from, and through what air.</summary>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, float FieldOfView, float FarDistance, Air Air, Grade Grade)
{
    private const float NearDistance = 0.06f;

    /// <summary>Metres from the middle of the picture to its top edge, a metre away.</summary>
    private float HalfHeightAtAMetre => MathF.Tan(0.5f * FieldOfView * Maths.RadiansPerDegree);

    /// <summary>What light is multiplied by before the tone curve.</summary>
    public Vector3 Exposure => Grade.Filter.ToLinear() * (0.78f * MathF.Pow(2f, Grade.Exposure));

    public static View Through(Camera camera)
    {
        Quaternion shake = camera.Owner.FindAbove<CameraShake>()?.Offset ?? Quaternion.Identity;
        return new View(
            camera.Owner.Position, camera.Owner.Rotation * shake, camera.FieldOfView, camera.FarDistance, Air.Current,
            PostVolume.Blended());
    }

    /// <summary>The screen colour of some light, by the same curve as in the shaders.</summary>
    public Pixel Developed(Vector3 light)
    {
        Vector3 x = light * Exposure;
        Vector3 root =
            Vector3.SquareRoot(x * (2.5f * x + new Vector3(0.13f)) / (x * (2.45f * x + new Vector3(0.8f)) + new Vector3(0.17f)));
        return new Colour(root.X, root.Y, root.Z).ToPixel();
    }

    /// <summary>Metres across one of <paramref name="rows"/> rows of pixels, in the middle of the picture and a metre away.</summary>
    public float PixelSize(int rows) => 2f * HalfHeightAtAMetre / rows;

    /// <summary>
    /// Takes the world to the driver's clip space. This is the one place where handedness changes: the game looks along +z,
    /// and so the fronts of its triangles wind clockwise on the screen.
    /// </summary>
    public Matrix4x4 ToClip(float aspect)
    {
        float zoom = 1f / HalfHeightAtAMetre, depth = FarDistance - NearDistance;
        var lens = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (FarDistance + NearDistance) / depth,
            M34 = 1f,
            M43 = -2f * FarDistance * NearDistance / depth,
        };
        return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse()) * lens;
    }

    /// <summary>
    /// The same for what a level mirror shows. The mirror is the near plane, which cuts off what lies below it.
    /// </summary>
    public Matrix4x4 ToMirrorClip(float aspect, float height)
    {
        const float DepthPerMetre = 0.7f;
        Matrix4x4 toClip = Matrix4x4.CreateReflection(new Plane(Vectors.Up, -height)) * ToClip(aspect);
        toClip.M13 = -toClip.M14;
        toClip.M23 = DepthPerMetre - toClip.M24;
        toClip.M33 = -toClip.M34;
        toClip.M43 = -DepthPerMetre * height - toClip.M44;
        return toClip;
    }
}
