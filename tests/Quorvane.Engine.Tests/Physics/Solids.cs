namespace Quorvane.Engine.Tests;

/// <summary>Builds the blocks, ramps and walkers that physics and navigation are tried on.</summary>
internal static class Solids
{
    public const float WalkerRadius = 0.3f;

    public static BoxCollider Block(Vector3 min, Vector3 max, SceneObject? parent = null, bool isTrigger = false) =>
        At((min + max) / 2f, parent).Add(new BoxCollider { Size = max - min, IsTrigger = isTrigger });

    public static BoxCollider Floor(float halfSide = 50f, SceneObject? parent = null) =>
        Block(new(-halfSide, -0.2f, -halfSide), new(halfSide, 0f, halfSide), parent);

    /// <summary>A slab whose top rises towards +z from a foot edge.</summary>
    public static BoxCollider Ramp(Vector3 foot, float degrees, float length, float width = 4f, SceneObject? parent = null)
    {
        SceneObject ramp = At(foot, parent);
        ramp.LocalRotation = Rotations.FromAngles(-degrees, 0f, 0f);
        return ramp.Add(new BoxCollider { Center = new(0f, -0.1f, length / 2f), Size = new(width, 0.2f, length) });
    }

    public static CharacterController Walker(Vector3 feet) =>
        At(feet).Add(new CharacterController { Center = new(0f, 0.9f, 0f), Radius = WalkerRadius, Height = 1.8f });

    public static SceneObject At(Vector3 position, SceneObject? parent = null)
    {
        SceneObject placed = parent?.AddChild("Part") ?? Scene.Create("Part");
        placed.LocalPosition = position;
        return placed;
    }

    /// <summary>Moves as a player does: a walk and then a fall in each frame.</summary>
    public static void Walk(
        this CharacterController walker, Vector3 velocity, float seconds, float fps = 60f, Action? check = null)
    {
        float fallSpeed = 0f;
        for (int frames = Maths.RoundToInt(seconds * fps); frames > 0; frames--)
        {
            walker.Move(velocity / fps);
            fallSpeed = (walker.IsGrounded ? 0f : fallSpeed) + 9.81f / fps;
            walker.Move(Vectors.Up * (-fallSpeed / fps));
            check?.Invoke();
        }
    }

    public static Vector3 Within(this Random random, float reach) =>
        (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One) * reach;

    /// <summary>A box, sphere or capsule, turned and scaled at random.</summary>
    public static Collider AnyAt(this Random random, Vector3 position, float size)
    {
        SceneObject part = At(position);
        part.LocalRotation = random.Next(3) == 0 ? Quaternion.Identity : Rotations.FromAngles(random.Within(180f));
        part.LocalScale = Vector3.One + random.Within(0.5f);
        Vector3 measures = Vector3.Abs(random.Within(size)) + new Vector3(0.05f);
        return random.Next(4) switch
        {
            0 => part.Add(new SphereCollider { Radius = measures.X / 3f }),
            1 => part.Add(new CapsuleCollider { Radius = measures.X / 4f, Height = measures.Y }),
            _ => part.Add(new BoxCollider { Size = measures, Center = random.Within(0.2f) }),
        };
    }

    /// <summary>The plain definition of a shape, to check the clever code against; 0 or less inside.</summary>
    public static float DistanceTo(this Shape shape, Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(shape.Rotation.Inverse().Rotate(point - shape.Center)) - shape.HalfSize;
        return Vector3.Max(beyond, Vector3.Zero).Length() - shape.Radius;
    }
}
