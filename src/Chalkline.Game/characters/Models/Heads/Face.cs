/// <summary>What tells one head from another. Each measure runs from -1 to 1, and 0 is the average.</summary>
public sealed record Face
{
    public required Color Skin { get; init; }
    public Color Eyes { get; init; } = Color.Hex(0x4a2c17);
    public Color Brows { get; init; } = Color.Hex(0x241813);

    public float JawWidth { get; init; }
    public float ChinLength { get; init; }
    public float Cheeks { get; init; }
    public float NoseWidth { get; init; }
    public float NoseLength { get; init; }
    public float NoseBridge { get; init; }
    public float EarSize { get; init; }
    public float EyeOpening { get; init; }
    public float EyeSpacing { get; init; }
    public float BrowThickness { get; init; }

    /// <summary>From raised and open to lowered and determined.</summary>
    public float Frown { get; init; }

    public float Lips { get; init; }

    /// <summary>Above one half, the teeth show.</summary>
    public float Smile { get; init; }

    public bool Stubble { get; init; }
    public bool Freckles { get; init; }
}
