public enum WorldFlyingMessageType { None, BallMiss, BallCatch, BallOut, BallScore }

/// <summary>The words of one label. Either row may be empty, and a backslash and an n in a row break the line.</summary>
public sealed record LabelsData(string FirstRow = "", string SecondRow = "")
{
    public bool HasTwoRows => FirstRow.Length > 0 && SecondRow.Length > 0;

    public string Text => (HasTwoRows ? $"{FirstRow}\n{SecondRow}" : FirstRow + SecondRow).Replace("\\n", "\n");
}

public sealed record WorldFlyingMessageLabelTextData(WorldFlyingMessageType MessageType, List<LabelsData>? LabelsCollection = null);

/// <summary>What the flying label can say on each occasion.</summary>
public sealed record WorldFlyingMessageLabelTextDataConfig(List<WorldFlyingMessageLabelTextData> GetAllLbalesConfig)
{
    public const string File = "match/flying-label-texts.json";

    private static readonly ContentCache<WorldFlyingMessageLabelTextDataConfig> Cache =
        new(content => new(content.Read<List<WorldFlyingMessageLabelTextData>>(File)));

    /// <summary>Read once; every match takes its texts in turn from the same lists.</summary>
    public static WorldFlyingMessageLabelTextDataConfig Load(ContentFolder content) => Cache.For(content);
}
