/// <summary>The colours of a raised shape: a face that darkens downwards, and the lip under it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Main = new(Color.Hex(0xFFB22E), Palette.Orange, Color.Hex(0xBF4708));

    /// <summary>What costs nothing, or only a video.</summary>
    public static readonly Tone Free = new(Color.Hex(0x86E843), Color.Hex(0x2FB92A), Color.Hex(0x187A22));

    /// <summary>Any other action.</summary>
    public static readonly Tone Plain = new(Palette.Sky, Palette.Blue, Color.Hex(0x134BAD));

    /// <summary>Closing and quitting.</summary>
    public static readonly Tone Danger = new(Color.Hex(0xFF7566), Color.Hex(0xE8313A), Color.Hex(0x9A1629));

    /// <summary>What is locked or switched off.</summary>
    public static readonly Tone Muted = new(Color.Hex(0x8D9BC4), Color.Hex(0x5F6D99), Color.Hex(0x3A446B));

    public static readonly Tone Gold = new(Color.Hex(0xFFE76B), Color.Hex(0xFFB61C), Color.Hex(0xC4760A));
    public static readonly Tone Pale = new(Color.White, Color.Hex(0xD5E1FF), Color.Hex(0x8497CF));
    public static readonly Tone Window = new(Color.Hex(0x263F8F), Color.Hex(0x18275F), Palette.DeepNavy);
    public static readonly Tone Card = new(Color.Hex(0x3D63CC), Color.Hex(0x2C49A6), Color.Hex(0x1B2E75));

    /// <summary>The shades of any colour, such as a club's.</summary>
    public static Tone Of(Color color) => new(color.Lighter(0.22f), color, color.Darker(0.38f));
}
