public enum WorldFlyingMessageColorType { Default, Compliment, Fail }

/// <param name="OriginalColorBottom">The label's own colour, which the gradient multiplies.</param>
public sealed record WorldFlyingMessageLabelColorData(
    WorldFlyingMessageColorType MessageColorType, Color OriginalColorBottom, Color GradientColorTop, Color GradientColorBottom);

/// <summary>The colours of the flying label in each mood.</summary>
public sealed record WorldFlyingMessageLabelColorConfig(List<WorldFlyingMessageLabelColorData> ColorsDataCollection)
{
    public const string File = "match/flying-label-colors.json";

    private static readonly ContentCache<WorldFlyingMessageLabelColorConfig> Cache =
        new(content => new(content.Read<List<WorldFlyingMessageLabelColorData>>(File)));

    /// <summary>Read once, for every match.</summary>
    public static WorldFlyingMessageLabelColorConfig Load(ContentFolder content) => Cache.For(content);
}
