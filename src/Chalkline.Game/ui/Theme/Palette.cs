/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows: the darkest colour there is.</summary>
    public static readonly Color Ink = Color.Hex(0x0B1433);

    public static readonly Color DeepNavy = Color.Hex(0x101C48);
    public static readonly Color Navy = Color.Hex(0x1A2B66);
    public static readonly Color LightNavy = Color.Hex(0x2B4699);
    public static readonly Color Blue = Color.Hex(0x1F7CF0);
    public static readonly Color Sky = Color.Hex(0x4FBBFF);

    /// <summary>The ball, and the one main action of a screen.</summary>
    public static readonly Color Orange = Color.Hex(0xFF7A14);

    /// <summary>What is free, done or switched on.</summary>
    public static readonly Color Green = Color.Hex(0x3CC736);

    /// <summary>Stars and coins.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCE2E);

    /// <summary>Failing, quitting and closing.</summary>
    public static readonly Color Red = Color.Hex(0xF0393F);

    public static readonly Color Text = Color.White;

    /// <summary>Captions and what is not selected.</summary>
    public static readonly Color SoftText = Color.Hex(0xB4C6F7);

    /// <summary>Laid over the screen behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x050D38) with { A = 0.82f };

    /// <summary>Behind text that stands over the court or the map.</summary>
    public static readonly Color Glass = Color.Hex(0x0C174A) with { A = 0.92f };

    /// <summary>The light along the top of a raised shape.</summary>
    public static readonly Color Gloss = Color.White with { A = 0.3f };
}
