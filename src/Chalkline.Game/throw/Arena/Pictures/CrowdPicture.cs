/*
 * Draws a grid of forty spectators, dressed in a theme's colours, into one SVG texture. Paint
 * walks the cells in order with a single seeded random generator, and Spectator stacks the layers
 * of one figure from back to front. Colours and hair come from the generator, while pose, shirt
 * and stripe follow from the cell's index. The same theme therefore gives the same crowd, as long
 * as the number and order of the random draws stay as they are.
 */
using static Signage;

/// <summary>The sheet of spectators, from the waist up. The first rows sit and watch; the last ones cheer with their arms up.</summary>
public static class CrowdPicture
{
    public const int Columns = 8;
    public const int Rows = 5;
    /// <summary>
    /// Rows from this one on cheer, so cells 0 to 23 sit and 24 to 39 have their arms up.
    /// </summary>
    public const int SeatedRows = 3;

    public static readonly Vector2 CellSize = new(128f, 192f);

    private static readonly Color[] Skins = [.. new[] { 0xF6CDA8, 0xE8B088, 0xC98D5F, 0x9C643E, 0x74472B }.Select(Color.Hex)];
    /// <summary>
    /// A colour listed twice is picked twice as often: the darkest hair comes up in two of six
    /// draws.
    /// </summary>
    private static readonly Color[] Hairs =
        [.. new[] { 0x211A1E, 0x211A1E, 0x4A2E1E, 0x7A4A26, 0xD9A94E, 0xB9B9C2 }.Select(Color.Hex)];

    /// <summary>
    /// The light shirt likewise takes half of the draws.
    /// </summary>
    private static readonly Color[] Everyday = [.. new[] { 0xE6E9F2, 0xE6E9F2, 0x7C89AB, 0x39446A }.Select(Color.Hex)];
    private static readonly Color Features = Color.Hex(0x2A1A1C);

    public static Texture Paint(ArenaTheme theme) => Picture(Columns * (int)CellSize.X, Rows * (int)CellSize.Y, () =>
    {
        // The fixed seed makes the crowd repeatable.
        var random = new Random(11);
        return string.Concat(Enumerable.Range(0, Columns * Rows).Select(index =>
            Cell(new(new Vector2(index % Columns, index / Columns) * CellSize, CellSize), Spectator(index, theme, random))));
    });

    /// <summary>
    /// Returns a finished list, not a lazy sequence, so its four random draws are over before the
    /// next spectator starts.
    /// </summary>
    private static IEnumerable<string> Spectator(int index, ArenaTheme theme, Random random)
    {
        // Seven shirts against eight columns move the pattern on by one in each row, so no column
        // is all one colour. The everyday colour is drawn even for those who do not wear it, which
        // keeps the count of draws equal.
        Color[] shirts = [theme.Color, Pick(Everyday), theme.Color.Lighter(0.25f), theme.Color, theme.Dark, theme.Color, theme.Trim];
        var (skin, hair, shirt) = (Pick(Skins), Pick(Hairs), shirts[index % shirts.Length]);
        // A stripe or a cap's peak in the trim would vanish on a shirt of the trim, so the two
        // colours swap.
        var accent = shirt == theme.Trim ? theme.Color : theme.Trim;
        var cheers = index / Columns >= SeatedRows;
        var style = random.Next(6);
        // Later elements cover earlier ones. Raised arms go in before the shirt, resting arms
        // after it, and the front hair after the head.
        return
        [
            HairBehind(style, hair),
            cheers ? RaisedArms(index % 4, skin, shirt, theme) : "",
            Shape("M31 190V150Q31 126 54 124H74Q97 126 97 150V190Z", shirt),
            Shape("M31 190V172H97V190Z", Color.Black with { A = 0.18f }),
            index % 3 == 0 ? Shape("M31 148H97V160H31Z", accent) : "",
            Shape("M54 116H74V126Q64 138 54 126Z", skin.Darker(0.18f)),
            cheers ? "" : RestingArms(index % 5 == 0, skin, shirt),
            $"""<ellipse cx="64" cy="101" rx="19" ry="21" fill="{skin}"/>""",
            HairInFront(style, hair, accent, theme.Color),
            Face(cheers),
        ];

        Color Pick(Color[] colors) => colors[random.Next(colors.Length)];
    }

    /// <summary>
    /// The round caps turn a very short path into a dot, which is how the eyes and the fists are
    /// drawn.
    /// </summary>
    private static string Stroke(string path, float width, Color color) =>
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""";

    private static string RestingArms(bool claps, Color skin, Color shirt) =>
        Stroke(claps ? "M30 152L34 172L60 150M98 152L94 172L68 150" : "M30 152L29 180M98 152L99 180", 13f, skin.Darker(0.08f))
        + Stroke("M36 136L30 152M92 136L98 152", 16f, shirt.Darker(0.14f));

    /// <summary>
    /// The eight columns run through the four poses twice. The skin is stroked first and the wider
    /// sleeve over it, so the arm seems to come out of the shirt.
    /// </summary>
    private static string RaisedArms(int pose, Color skin, Color shirt, ArenaTheme theme)
    {
        var both = Stroke("M38 132L22 104L22 68M90 132L106 104L106 68", 13f, skin)
            + Stroke("M40 134L29 116M88 134L99 116", 17f, shirt);
        var one = Stroke("M90 132L102 102L98 70M30 152L29 180", 13f, skin) + Stroke("M88 134L96 116M36 136L30 152", 17f, shirt);
        // In the last pose the flag and its pole come before the arm, so that the hand covers the
        // foot of the pole.
        return pose switch
        {
            0 => both + Stroke("M22 64v1M106 64v1", 19f, skin),
            1 => both + Block(10f, 40f, 108f, 24f, theme.Trim)
                + string.Concat(Enumerable.Range(0, 3).Select(i => Block(20f + 35f * i, 40f, 18f, 24f, theme.Color))),
            2 => one + Stroke("M98 60v-8", 32f, theme.Trim) + Stroke("M92 46V16", 14f, theme.Trim),
            _ => Stroke("M99 76L104 12", 5f, Color.White) + Shape("M103 10Q70 2 26 18L34 58Q70 44 100 52Z", theme.Color.Lighter(0.1f))
                + Star(68f, 30f, 15f, theme.Trim) + one,
        };
    }

    /// <summary>
    /// Only styles 0 and 1 have hair behind the head; they also get the common fringe in front.
    /// </summary>
    private static string HairBehind(int style, Color hair) => style switch
    {
        0 => Shape("M40 130V100Q40 76 64 76Q88 76 88 100V130Z", hair),
        1 => $"""<circle cx="64" cy="94" r="25" fill="{hair}"/>""",
        _ => "",
    };

    /// <summary>
    /// Styles 0, 1, 4 and 5 share the last shape, so 4 and 5 look alike and short hair is the
    /// commonest.
    /// </summary>
    private static string HairInFront(int style, Color hair, Color peak, Color cap) => style switch
    {
        2 => Shape("M44 95Q44 75 64 75Q84 75 84 95Z", cap) + Stroke("M44 94H84", 6f, peak),
        3 => Shape("M44 102Q40 76 64 76Q88 76 84 102Q80 92 74 87Q60 96 48 94Z", hair),
        _ => Shape("M44 100Q42 77 64 77Q86 77 84 100Q78 89 64 89Q50 89 44 100Z", hair),
    };

    /// <summary>
    /// The mouth is a filled shape when shouting and a thin curve otherwise; the eyes are the same.
    /// </summary>
    private static string Face(bool shouts) => Stroke("M56 102v1M72 102v1", 4.5f, Features) + (shouts
        ? Shape("M57 109H71Q70 119 64 119Q58 119 57 109Z", Color.Hex(0x6E1F24))
        : Stroke("M59 112Q64 115 69 112", 2.2f, Features));
}
