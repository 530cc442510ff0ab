/// <summary>A confirmed choice for the next unique season.</summary>
public abstract record HistorySelectedData;

public sealed record HistorySelectedDataCard(SportClubType SportClubType) : HistorySelectedData;

public sealed record HistorySelectedDataPlayer(string SportPlayerID) : HistorySelectedData;

/// <summary>How an offer looks while the user chooses.</summary>
public enum SeasonWidgetLayoutType { Idle, Selected, NotSelected }

/// <summary>One way of offering the next season: it builds its offers hidden, shows them when launched, and confirms once.</summary>
public abstract class HistorySelectionController : Component
{
    /// <summary>The offers in the world, shown only while this controller runs.</summary>
    public required Node Contnent { protected get; init; }

    public GameEvent<HistorySelectedData> OnHistorySelectionConfirmed { get; } = new();

    public abstract Task Initialize();

    public abstract void LaunchController();

    public abstract void Release();

    protected override void OnDestroyed() => Release();
}
