/*
 * Shows the level number and a window of rewards. ResultWindow makes a ResourceRewardPanel for
 * each SetReward call, places it in the holder, fills it from the config and remembers it. That
 * list decides what is destroyed when the window is created or disabled, so rewards have to be set
 * again for each opening.
 */
using Zorvane.Modules.Levels;

namespace NewUI;

/// <summary>Shows the starter kit's level counter.</summary>
public sealed class LevelPanel(ILevelsService levelsService) : Component
{
    public const string LEVEL_FORMAT = "LEVEL {0}";

    public required Label Text { private get; init; }

    /// <summary>
    /// Formats without regard to the user's culture: level 7 reads "LEVEL 7".
    /// </summary>
    protected override void OnEnabled() => Text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LEVEL_FORMAT, levelsService.CurrentLevel);
}

/// <summary>One reward of a result window: the resource's icon and the amount.</summary>
public sealed class ResourceRewardPanel : Component
{
    public required Label AmountText { private get; init; }
    public required Image Image { private get; init; }

    public void Init(ResourceConfigData? data, int count)
    {
        // Null data clears the icon and leaves the amount to stand alone.
        Image.Sprite = data?.Icon;
        AmountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A window that lists rewards, emptied whenever it closes.</summary>
public sealed class ResultWindow : Component
{
    private readonly List<ResourceRewardPanel> _rewards = [];

    public required Element RewardHolder { private get; init; }
    public required Func<ResourceRewardPanel> ResourceRewardPanel { private get; init; }
    public required GameResourcesConfig Resources { private get; init; }

    public IReadOnlyList<ResourceRewardPanel> Rewards => _rewards;

    public void SetReward(ResourceType resource, int count)
    {
        var panel = ResourceRewardPanel();
        RewardHolder.Add(panel.Node);
        RewardHolder.LayOut();
        panel.Init(Resources.GetResourceData(resource), count);
        // Clear destroys only what is listed here, so a panel left out would outlast the window's
        // closing.
        _rewards.Add(panel);
    }

    protected override void OnCreated() => Clear();

    protected override void OnDisabled() => Clear();

    private void Clear()
    {
        foreach (var panel in _rewards)
            panel.Node.Destroy();
        _rewards.Clear();
    }
}
