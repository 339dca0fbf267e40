using System.Text;

namespace Quorvane.Content;

/// <summary>Capitals with their accents, digits and a few marks as pen strokes, for signs, door numbers and scrawls.</summary>
public static class StrokeFont
{
    /// <summary>From one letter to the next, in letter heights.</summary>
    public const float Advance = 0.9f;

    private const float LineSpacing = 1.5f;

    // Each stroke is a run of points "xy" on a grid that is 6 wide and 9 high.
    private static readonly Dictionary<char, string> Glyphs = new (char Letter, string Strokes)[]
    {
        ('A', "003960 1353"), ('B', "00094968665505 556461504000"), ('C', "6758492918070211204051 5162"),
        ('D', "000939586663513000"),
        ('E', "69090060 0545"), ('F', "690900 0545"), ('G', "675849291807021120405162 626434"), ('H', "0009 6069 0565"),
        ('I', "1959 3930 1050"), ('J', "296962514020110203"), ('K', "0009 6903 2560"), ('L', "090060"), ('M', "0009346960"),
        ('N', "00096069"), ('O', "20110207182949586762514020"), ('P', "0009496866554404"),
        ('Q', "20110207182949586762514020 3360"),
        ('R', "0009496866554404 3460"), ('S', "6859190806155463615010 1001"), ('T', "0969 3930"), ('U', "0902112040516269"),
        ('V', "093069"), ('W', "0910365069"), ('X', "0069 0960"), ('Y', "093569 3530"), ('Z', "09690060"),
        ('0', "201118294958514020"), ('1', "173930 1050"), ('2', "07182949586766010060"),
        ('3', "08194958675645 25455463625140 401001"),
        ('4', "50590363"), ('5', "690905455463625140 401001"), ('6', "5939170502112040516263544505"), ('7', "096920"),
        ('8', "25160718294958675645 45251403021120405162635445"), ('9', "1030526467584929180706152464"),
        ('.', "3031"), (',', "3220"), (':', "3233 3637"), ('!', "3933 3031"), ('?', "0718294958676634 3433 3031"), ('\'', "3937"),
        ('-', "1454"), ('+', "1454 3236"), ('=', "1353 1656"), ('/', "1059"), ('|', "3039"), ('%', "0069 0718 5162"),
        ('(', "49272240"), (')', "29474220"), ('<', "0464 370431"), ('>', "0464 376431"), ('^', "3039 063966"),
        ('\u00A1', "3036 3839"), ('\u00BF', "6251402011020335 3536 3839"),
        ('#', "1029 4059 0363 0666"), ('$', "6818061554635101 3039"), ('*', "1256 1652 3137"), ('_', "0060"),
    }.ToDictionary(glyph => glyph.Letter, glyph => glyph.Strokes);

    /// <summary>
    /// Accents, drawn over (or under) the letter before them. Rows 10 and 11 are written ":" and ";",
    /// rows −1 and −2 "/" and ".".
    /// </summary>
    private static readonly Dictionary<char, string> Marks = new (char Mark, string Strokes)[]
    {
        ('\u0301', "2:4;"), ('\u0300', "2;4:"), ('\u0302', "1:3;5:"), ('\u0303', "1:2;4:5;"), ('\u0308', "2:2; 4:4;"),
        ('\u030A', "2:3;4:3:2:"), ('\u0327', "303/4.2."),
    }.ToDictionary(mark => mark.Mark, mark => mark.Strokes);

    /// <summary>
    /// The strokes of a text in letter heights, centred on the origin line by line, with y up; "&lt;", "&gt;" and "^" are arrows.
    /// A <paramref name="shake"/> of 1 is a frightened hand.
    /// </summary>
    public static IEnumerable<Vector2[]> Strokes(string text, float shake = 0f)
    {
        string[] lines = Capitals(text).Split('\n');
        for (int row = 0; row < lines.Length; row++)
        {
            int length = Letters(lines[row]), column = -1;
            foreach (char letter in lines[row])
            {
                bool isMark = Marks.TryGetValue(letter, out string? glyph);
                if (!isMark)
                    column++;
                if (column < 0 || !(isMark || Glyphs.TryGetValue(letter, out glyph)))
                    continue;
                Vector2 center = new((column - (length - 1) * 0.5f) * Advance, ((lines.Length - 1) * 0.5f - row) * LineSpacing);
                int seed = text.Length * 977 + row * 131 + column;
                foreach (string stroke in glyph!.Split(' '))
                    yield return [.. stroke.Chunk(2)
                        .Select(point => center + Place(point[0] - '0', point[1] - '0', shake, seed))];
            }
        }
    }

    /// <summary>The letters in the longest line, accents not counted.</summary>
    public static int Width(string text) => Capitals(text).Split('\n').Max(Letters);

    /// <summary>Lets figures and marks through, and stops words, which have to come from the strings.</summary>
    public static string RequireFigures(string text) => text.Any(char.IsLetter)
        ? throw new ArgumentException($"'{text}' has words in it, which a player reads: draw them as Words.", nameof(text))
        : text;

    /// <summary>Capitals with their accents apart, as the strokes draw them.</summary>
    private static string Capitals(string text) =>
        text.ToUpperInvariant().Replace("\u00DF", "SS", StringComparison.Ordinal).Normalize(NormalizationForm.FormD);

    private static int Letters(string line) => line.Count(letter => !Marks.ContainsKey(letter) && !char.IsControl(letter));

    private static Vector2 Place(int x, int y, float shake, int seed)
    {
        Vector2 point = new((x - 3f) / 10f, (y - 4.5f) / 9f);
        Vector2 wobble = new(Noise.Smooth(x * 0.17f, y * 0.17f, seed) - 0.5f, Noise.Smooth(x * 0.17f, y * 0.17f, ~seed) - 0.5f);
        Vector2 lean = new(point.Y * Signed(1) * 0.5f, Signed(2) * 0.3f + point.Y * Signed(3) * 0.6f);
        return point + (wobble * 0.4f + lean) * shake;

        float Signed(int which) => Noise.White(seed, which) - 0.5f;
    }
}
