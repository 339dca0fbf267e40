/*
 * Checks when an upright door leaf, seen from a given eye point, hides a box. Shadow.Cast makes a
 * shadow from the leaf's corners and the eye, or gives null, and Hides answers for a box given by
 * its centre and half sizes.
 */
using System.Numerics;

namespace Quorvane.Desktop.Tests;

public sealed class ShadowTests
{
    /// <summary>A door's leaf, 1.1 m by 2.1 m, upright across the z axis with its foot on the floor.</summary>
    private static readonly Vector3[] Leaf = [new(-0.55f, 0f, 0f), new(0.55f, 0f, 0f), new(0.55f, 2.1f, 0f), new(-0.55f, 2.1f, 0f)];

    /// <summary>
    /// In the lamp's row the line from the eye over the leaf's top, at 2.1 m, rises 0.5 m in 2 m
    /// and reaches 3.65 m at the lamp's far side, z = 6.2. The lamp's underside is at 4 m, so it
    /// shows.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, bool> Boxes => new()
    {
        { "a chair behind the door", new(0f, 1.6f, -2f), new(0.1f, 0.5f, 3f), new(0.3f, 0.5f, 0.3f), true },
        { "the same, seen from the other side", new(0f, 1.6f, 4f), new(0.1f, 0.5f, -1f), new(0.3f, 0.5f, 0.3f), true },
        { "a room's wall that reaches past the frame", new(0f, 1.6f, -2f), new(0f, 1.5f, 5f), new(4f, 1.5f, 0.1f), false },
        { "a lamp high on the far wall, seen over the leaf", new(0f, 1.6f, -2f), new(0f, 4.2f, 6f), new(0.2f, 0.2f, 0.2f), false },
        { "a thing in front of the door", new(0f, 1.6f, -2f), new(0f, 1f, -1f), new(0.2f, 0.2f, 0.2f), false },
        { "a rug that runs under the door", new(0f, 1.6f, -2f), new(0f, 0.01f, 0f), new(0.5f, 0.01f, 1f), false },
        { "a chair behind the door, seen from aside", new(3f, 1.6f, -2f), new(0.1f, 0.5f, 3f), new(0.3f, 0.5f, 0.3f), false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_shut_door_hides_only_what_lies_wholly_behind_it(
        string what, Vector3 eye, Vector3 centre, Vector3 half, bool hidden)
    {
        Shadow? shadow = Shadow.Cast(Leaf, eye);
        Assert.True(shadow.HasValue, what);
        Assert.Equal(hidden, shadow.Value.Hides(centre, half));
    }

    [Fact]
    public void An_eye_in_the_doorway_or_a_leaf_seen_edge_on_hides_nothing()
    {
        Assert.Null(Shadow.Cast(Leaf, new Vector3(0f, 1.6f, 0.02f)));

        // From the leaf's own line, the planes through its edges cannot be made.
        Shadow? edgeOn = Shadow.Cast(Leaf, new Vector3(3f, 1f, 0.06f));
        // Either a null shadow or one that does not hide the box passes.
        Assert.False(edgeOn is { } shadow && shadow.Hides(new Vector3(-3f, 1f, 0.2f), new Vector3(0.1f)));
    }
}
