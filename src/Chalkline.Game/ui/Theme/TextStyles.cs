/// <summary>The voices of the interface. The outlined ones can be read over anything.</summary>
public static class TextStyles
{
    private static readonly TextStyle Outlined = new(1f, FontWeight.Heavy) { Outline = 0.085f, Shadow = 0.07f, OutlineColor = Palette.Ink };

    /// <summary>A word or two that fill the screen's width.</summary>
    public static readonly TextStyle Title = Outlined with { Size = 128f, Slanted = true, Outline = 0.07f };

    public static readonly TextStyle Heading = Outlined with { Size = 78f, Slanted = true };
    public static readonly TextStyle Subheading = Outlined with { Size = 52f, Slanted = true };
    public static readonly TextStyle Button = Outlined with { Size = 72f, Slanted = true };

    /// <summary>Amounts, scores and prices.</summary>
    public static readonly TextStyle Number = Outlined with { Size = 48f };

    /// <summary>The smallest outlined text: tab names and tags.</summary>
    public static readonly TextStyle Tag = Outlined with { Size = 34f, Outline = 0.11f };

    public static readonly TextStyle Strong = new(44f, FontWeight.Bold);
    public static readonly TextStyle Body = new(40f);
    public static readonly TextStyle Caption = new(32f, FontWeight.Bold);
}
