using System.Globalization;

/// <summary>
/// What the landscapes are painted with: a ground that repeats every few metres, and the photos of famous moments on the
/// boards beside the path. Each is drawn once, the first time a block of its landscape is seen.
/// </summary>
public static class SceneryPictures
{
    /// <summary>How many metres one repeat of a ground covers.</summary>
    public const float GroundRepeat = 4f;

    private const int GroundPixels = 128;

    /// <summary>The repeats across the top of a block.</summary>
    public static Rect GroundUv { get; } = new(0f, 0f, 2f * SeasonSlots.HalfWidth / GroundRepeat, (SeasonSlots.Length - SeasonSlots.Gap) / GroundRepeat);

    public static Texture Ground(SceneryType scenery) => Texture.FromColors(GroundPixels, GroundPixels, scenery switch
    {
        SceneryType.Beach => Sand,
        SceneryType.Snow => Snowfield,
        SceneryType.Gala => Carpet,
        _ => Pavement,
    }, repeats: true);

    /// <summary>The boards of the court where a map begins: two metres of planks, their joints staggered.</summary>
    public static Texture Parquet { get; } = Texture.FromColors(GroundPixels, GroundPixels, Planks, repeats: true);

    /// <summary>The repeats across that court, which is 12 by 15 metres.</summary>
    public static Rect ParquetUv { get; } = new(0f, 0f, 6f, 7.5f);

    /// <summary>A season's banner: its colour, a white star and a gold hem.</summary>
    public static Texture Banner(int color) => Texture.FromSvg(96, 64, () => $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 96 64'>
          <rect width='96' height='64' fill='{Hex(color)}'/>
          <rect y='50' width='96' height='8' fill='#ffce2e'/>
          <rect y='6' width='96' height='3' fill='#fff' opacity='0.7'/>
          <path d='M48 13 l6 12 l13 2 l-10 9 l3 13 l-12 -7 l-12 7 l3 -13 l-10 -9 l13 -2z' fill='#fff'/>
        </svg>
        """);

    /// <summary>A photo on a board: a player in a famous pose before a crowd in the landscape's colours.</summary>
    /// <param name="pose">0 holds the ball up, 1 roars with both fists, 2 lifts a trophy.</param>
    public static Texture Photo(int pose, int backdrop, int jersey, int skin) =>
        Texture.FromSvg(192, 128, () => PhotoSvg(pose, Hex(backdrop), Hex(jersey), Hex(skin)));

    // Eight planks across a repeat, each of its own shade, with a fine grain along it and a dark joint at its ends.
    private static Color Planks(Vector2 uv)
    {
        const int across = 8;
        var plank = (int)(uv.X * across);
        var along = Fract(uv.Y + Hash(plank, 0, 12) * 0.5f) * 2f;
        var seam = Fract(uv.X * across) < 0.04f || Fract(along) < 0.015f;
        var shade = 0.9f + Hash(plank, (int)along, 13) * 0.14f + MathF.Sin(uv.Y * 90f + plank * 7f) * 0.015f + Noise(uv, 32, 14) * 0.04f;
        var v = seam ? shade * 0.8f : shade;
        return new(0.86f * v, 0.6f * v, 0.36f * v);
    }

    // Warm paving stones, a metre square, each of its own shade, with a fine grit and pale joints between them.
    private static Color Pavement(Vector2 uv)
    {
        const int across = 4;
        var (x, y) = (uv.X * across, uv.Y * across);
        var joint = Fract(x) < 0.04f || Fract(y) < 0.04f;
        var shade = 0.94f + Hash((int)x, (int)y, 1) * 0.06f + Noise(uv, 32, 2) * 0.04f;
        var v = joint ? shade * 0.86f : shade;
        return new(0.93f * v, 0.87f * v, 0.77f * v);
    }

    // Warm sand with ripples from the wind and a scatter of darker grains.
    private static Color Sand(Vector2 uv)
    {
        var ripple = MathF.Sin(MathF.Tau * (3f * uv.Y + 0.35f * Noise(uv, 4, 5))) * 0.035f;
        var grain = Hash(Pixel(uv.X), Pixel(uv.Y), 6) > 0.93f ? -0.07f : 0f;
        var v = 0.96f + ripple + grain + Noise(uv, 16, 7) * 0.04f;
        return new(v, v * 0.84f, v * 0.6f);
    }

    // Snow in soft drifts, bluer in their hollows, with glints.
    private static Color Snowfield(Vector2 uv)
    {
        var drift = Noise(uv, 4, 8) * 0.6f + Noise(uv, 8, 9) * 0.4f;
        var glint = Hash(Pixel(uv.X), Pixel(uv.Y), 10) > 0.985f ? 0.06f : 0f;
        return new(0.8f + 0.16f * drift + glint, 0.87f + 0.11f * drift + glint, 0.98f + glint);
    }

    // A deep purple carpet with a thin gold lattice and the sheen of its pile.
    private static Color Carpet(Vector2 uv)
    {
        var (a, b) = (Fract(uv.X + uv.Y), Fract(uv.X - uv.Y));
        var distance = MathF.Min(MathF.Min(a, 1f - a), MathF.Min(b, 1f - b));
        var gold = 0.55f * Maths.Clamp01(1f - distance / 0.02f);
        var pile = 0.9f + Noise(uv, 32, 11) * 0.12f;
        return Color.Lerp(new(0.32f * pile, 0.17f * pile, 0.52f * pile), new(0.8f, 0.62f, 0.28f), gold);
    }

    private static string PhotoSvg(int pose, string backdrop, string jersey, string skin)
    {
        // The crowd behind: rows of heads in the backdrop's colour, lit from the middle.
        var crowd = string.Concat(Enumerable.Range(0, 36).Select(i =>
            $"<circle cx='{i % 12 * 17 + (i / 12 % 2) * 8 + 4}' cy='{18 + i / 12 * 15}' r='7' fill='#000' opacity='0.18'/>"));
        var arms = pose switch
        {
            0 => $"<path d='M70 86 L52 50' stroke='{skin}' stroke-width='11' stroke-linecap='round'/><path d='M122 86 L132 104' stroke='{skin}' stroke-width='11' stroke-linecap='round'/>"
                + "<circle cx='50' cy='38' r='15' fill='#f07a1e'/><path d='M35 38h30M50 23v30' stroke='#7a3a10' stroke-width='2' fill='none'/>",
            1 => $"<path d='M70 86 L56 56' stroke='{skin}' stroke-width='11' stroke-linecap='round'/><path d='M122 86 L136 56' stroke='{skin}' stroke-width='11' stroke-linecap='round'/>"
                + $"<circle cx='56' cy='52' r='9' fill='{skin}'/><circle cx='136' cy='52' r='9' fill='{skin}'/>",
            _ => $"<path d='M70 86 L82 52' stroke='{skin}' stroke-width='11' stroke-linecap='round'/><path d='M122 86 L110 52' stroke='{skin}' stroke-width='11' stroke-linecap='round'/>"
                + "<path d='M80 22h32v10a16 16 0 0 1-32 0z' fill='#ffce2e'/><rect x='92' y='46' width='8' height='8' fill='#e0a800'/><rect x='84' y='54' width='24' height='6' rx='2' fill='#ffce2e'/>",
        };
        var mouth = pose == 1 ? "<ellipse cx='96' cy='76' rx='6' ry='5' fill='#5a1e1e'/>" : "<path d='M90 74 q6 5 12 0' stroke='#5a1e1e' stroke-width='2.5' fill='none'/>";
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 192 128'>
              <defs><radialGradient id='light' cx='0.5' cy='0.35' r='0.75'><stop offset='0' stop-color='#fff' stop-opacity='0.55'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient></defs>
              <rect width='192' height='128' fill='{backdrop}'/>
              {crowd}
              <rect width='192' height='128' fill='url(#light)'/>
              <path d='M58 128 q4 -44 38 -46 q34 2 38 46z' fill='{jersey}'/>
              <path d='M82 84 q14 10 28 0' stroke='#fff' stroke-width='4' fill='none'/>
              <path d='M96 96 l4 9 l10 1 l-8 6 l3 10 l-9 -6 l-9 6 l3 -10 l-8 -6 l10 -1z' fill='#fff'/>
              {arms}
              <rect x='90' y='76' width='12' height='10' fill='{skin}'/>
              <ellipse cx='96' cy='64' rx='15' ry='17' fill='{skin}'/>
              <path d='M81 60 q15 -22 30 0 q-2 -16 -15 -16 q-13 0 -15 16z' fill='#2a1a12'/>
              <circle cx='90' cy='64' r='2' fill='#1b1b24'/><circle cx='102' cy='64' r='2' fill='#1b1b24'/>
              {mouth}
              <rect x='0' y='0' width='192' height='128' fill='none' stroke='#fff' stroke-width='4' opacity='0.6'/>
            </svg>
            """;
    }

    private static string Hex(int rgb) => "#" + rgb.ToString("x6", CultureInfo.InvariantCulture);

    private static int Pixel(float share) => (int)(share * GroundPixels);

    private static float Fract(float x) => x - MathF.Floor(x);

    // Smooth noise that repeats across the tile: cells on a lattice of the given size, blended between their corners.
    private static float Noise(Vector2 uv, int cells, int seed)
    {
        var (x, y) = (uv.X * cells, uv.Y * cells);
        var (i, j) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (Smooth(x - i), Smooth(y - j));
        float At(int a, int b) => Hash(((a % cells) + cells) % cells, ((b % cells) + cells) % cells, seed);
        return float.Lerp(float.Lerp(At(i, j), At(i + 1, j), fx), float.Lerp(At(i, j + 1), At(i + 1, j + 1), fx), fy);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Hash(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
