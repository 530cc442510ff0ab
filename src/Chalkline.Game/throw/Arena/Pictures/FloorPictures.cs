using static Signage;

/// <summary>The planks, and what is painted on the floor.</summary>
public static class FloorPictures
{
    private const int PlanksAcross = 16;
    private const int PlanksAlong = 6;
    private const int PlankSheet = 512;

    private static readonly Color Burnt = Color.Hex(0xBF9C7C);

    /// <summary>
    /// The floor that <see cref="Planks"/> covers before it repeats. It is much longer than wide because the floor is seen at
    /// a slant along its length: square texels would blur the joints away.
    /// </summary>
    public static Vector2 PlanksSize { get; } = new(7.5f, 28f);

    /// <summary>Nearly white, to be tinted as wood, stain or paint.</summary>
    public static Texture Planks { get; } = Picture(PlankSheet, PlankSheet, () => string.Concat(PlankElements()), repeats: true);

    public static Sprite Badge(ArenaBrand brand) => new(Picture(512, 512, () => brand.Badge(256f, 256f, 500f)));

    public static Sprite Wordmark(ArenaBrand brand) =>
        new(Picture(1024, 128, () => Lettering(brand.Theme.Motto, 512f, 64f, 130f, 1000f, brand.Theme.Floor.Wood * Burnt)));

    /// <summary>Half of one side of the apron.</summary>
    public static Texture Apron(ArenaBrand brand) => Picture(1024, 128, () =>
    {
        var apron = brand.Theme.Floor.Apron;
        var ink = Color.Lerp(apron, brand.InkOn(apron), 0.62f);
        return Block(0f, 0f, 1024f, 128f, apron)
            + $"""<g transform="scale(1 .56)">{Lettering(brand.Theme.Name, 512f, 156f, 128f, 640f, ink)}</g>""";
    });

    private static IEnumerable<string> PlankElements()
    {
        const float width = (float)PlankSheet / PlanksAcross, length = (float)PlankSheet / PlanksAlong;
        var random = new Random(7);
        var joint = Color.Hex(0x6B4020);
        for (var column = 0; column < PlanksAcross; column++)
        {
            var (x, stagger) = (column * width, (column * 0.38f + 0.15f * random.NextSingle()) % 1f * length);
            Color[] tones = [.. Enumerable.Range(0, PlanksAlong).Select(_ =>
                Color.Lerp(Color.White, Color.Hex(0xEEE3D4), random.NextSingle()))];

            // The first plank is the last one again, coming round from the bottom.
            for (var plank = -1; plank < PlanksAlong; plank++)
            {
                var y = plank * length + stagger;
                yield return Block(x, y, width, length + 1f, tones[(plank + PlanksAlong) % PlanksAlong]);
                yield return Block(x, y, width, 0.8f, joint with { A = 0.16f });
                for (var grain = 0; grain < 5; grain++)
                {
                    var from = y + random.NextSingle() * length / 2f;
                    yield return Block(x + random.NextSingle() * width, from, 1f + 2f * random.NextSingle(), length / 2f,
                        joint with { A = 0.025f });
                }
            }

            yield return Block(x, 0f, 1f, PlankSheet, joint with { A = 0.2f });
        }
    }
}
