/// <summary>The name plate of a season block.</summary>
public sealed class SeasonWidgetVisualsHandler : Component
{
    public required TextScroller TextScroller { private get; init; }

    public void Initialize(int seasonIndex, bool isUnlocked) => InitializeSeasonNumberWidget(seasonIndex, isUnlocked);

    public void InitializeSeasonNumberWidget(int seasonIndex, bool isUnlocked) => TextScroller.InitializeVisuals(seasonIndex, isUnlocked);
}

/// <summary>The block that opens a map or the one that closes it, where the next season will come.</summary>
public sealed class SeasonTerminatorWidget : Component
{
    public const string SEASON_NAME_LABEL = "SOON";

    public TextScroller? TextScroller { private get; init; }

    public void Initialize() => InitializeTerminatorSeasonLabel();

    public void InitializeTerminatorSeasonLabel() => TextScroller?.InitializeVisuals(SEASON_NAME_LABEL, isUnlocked: false);
}
