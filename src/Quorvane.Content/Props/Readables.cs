namespace Quorvane.Content;

/// <summary>Things to read and things to remark on. Their keys are those of the string table "Content".</summary>
public static class Readables
{
    private const string Table = QuorvaneLocalizationKeys.ContentTable;

    /// <summary>Faintly lit, as white paper is to an eye that is used to the dark.</summary>
    private static readonly Material WrittenPaper = new()
    {
        Glow = 0.12f,
        DoubleSided = true,
        Texture = Painter.Picture("Note", 128, 128, paint =>
        {
            paint.Fill(0xE6DFC8).Mottle(4, 0.08f).Ring(0.7f, 0.24f, 0.15f, 0.02f, Colour.Hex(0x8A6030, 0.3f));
            for (int line = 0; line < 9; line++)
            {
                int letters = 22 + (int)(Noise.White(line, 0) * 18f);
                paint.Stroke([.. Enumerable.Range(0, letters).Select(letter => Scribble(line, letter))], 0.01f,
                    Colour.Hex(0x232842, 0.85f));
            }
        }),
    };

    private static readonly Model Sheet = new("Sheet", mesh => mesh.Use(WrittenPaper).Sheet(4, 4, (u, v) =>
        new Vector3((0.5f - u) * 0.24f, (v - 0.5f) * 0.32f, 0.004f + 0.03f * u * u * (1f - v) * (1f - v))));

    /// <summary>A note that lies on a surface, or hangs on a wall facing <paramref name="yaw"/>.</summary>
    public static SceneObject Note(SceneObject parent, Vector3 position, float yaw, string key, bool onWall = false)
    {
        SceneObject note = parent.AddChild("Note", position, yaw);
        note.Tag = Tags.Note;
        note.Add(new SphereCollider { Radius = 0.26f, IsTrigger = true });
        Screens.NoteCloseUp(note, new LocalizedString(Table, key));
        Sheet.AddTo(note).LocalRotation = onWall ? Rotations.FromAngles(0f, 0f, 4f) : Rotations.FromAngles(-90f, 0f, 0f);
        return note;
    }

    /// <summary>
    /// Lets the player remark on whatever lies inside a box. Make it a little larger than the thing's own collider, and keep
    /// it small: reach is measured to its centre.
    /// </summary>
    public static SceneObject Described(SceneObject parent, Vector3 center, Vector3 size, string key)
    {
        SceneObject thing = parent.AddChild(key, center);
        thing.Add(new BoxCollider { Size = size, IsTrigger = true });
        return Described(thing, key);
    }

    /// <summary>Lets the player remark on an object that carries a collider of its own.</summary>
    public static SceneObject Described(SceneObject thing, string key)
    {
        thing.Tag = Tags.Describe;

        // Never drawn: the text only keeps the words, in the chosen language, for the HUD to copy.
        SceneObject words = thing.AddWidget("Description");
        words.Add(new Canvas { Enabled = false });
        words.Add(new TextWidget { FontSize = Screens.DescriptionSize, Enabled = false }).Saying(new LocalizedString(Table, key));
        return thing;
    }

    private static Vector2 Scribble(int line, int letter) =>
        new(0.1f + 0.02f * letter + 0.014f * Noise.White(letter, line, 1),
            0.86f - 0.085f * line + 0.04f * Noise.White(letter, line));
}
