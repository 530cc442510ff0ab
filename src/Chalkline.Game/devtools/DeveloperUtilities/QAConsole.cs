using System.Globalization;
using Zorvane.Modules.Levels;

namespace Zorvane.DeveloperUtilities;

/// <summary>
/// The testers' console: jumps to a level by number, adds and takes coins, gems and energy, wins or loses the match, and hides
/// the interface for clean pictures.
/// </summary>
public sealed class QAConsole(
    ILevelsService progressService,
    IGameResourcesService resourcesService,
    EnergyResourceService energyResourceService,
    GameLevelTransitionData levelTransitionData,
    SceneDirector scenes) : BaseDeveloperTool
{
    // The application's own parts stay in place under every scene, so the open scene is the second one loaded.
    private static readonly EngineLocal<List<IQAHideableContent>> HideableContents = new(() => []);

    private SceneCheatsHelper? _sceneCheatsHelper;

    public required TextField LevelInputField { get; init; }
    public required Button LoadLevelButton { get; init; }
    public required Label LevelNameText { get; init; }
    public required Label LevelNumberText { get; init; }
    public required Label BuildVersionText { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button RemoveCoinsButton { get; init; }
    public required Button AddCrystalsButton { get; init; }
    public required Button RemoveCrystalsButton { get; init; }
    public required Button AddEnergyButton { get; init; }
    public required Button RemoveEnergyButton { get; init; }
    public required Button WinLevelButton { get; init; }
    public required Button LoseLevelButton { get; init; }
    public required Button ToggleMenuUIButton { get; init; }
    public required Label ToggleMenuUIText { get; init; }

    public bool ShowUI { get; private set; } = true;

    public static void RegisterContent(IQAHideableContent content) => HideableContents.Value.Add(content);

    public static void UnregisterContent(IQAHideableContent content) => HideableContents.Value.Remove(content);

    public void SetSceneCheatHelper(SceneCheatsHelper? helper) => _sceneCheatsHelper = helper;

    protected override void InitInternal()
    {
        LoadLevelButton.Clicked.Add(LoadLevel);
        AddCoinsButton.Clicked.Add(AddCoins);
        RemoveCoinsButton.Clicked.Add(ClearCoins);
        AddCrystalsButton.Clicked.Add(AddCrystals);
        RemoveCrystalsButton.Clicked.Add(ClearCrystals);
        AddEnergyButton.Clicked.Add(AddEnergy);
        RemoveEnergyButton.Clicked.Add(ClearEnergy);
        WinLevelButton.Clicked.Add(WinLevel);
        LoseLevelButton.Clicked.Add(LoseLevel);
        ToggleMenuUIButton.Clicked.Add(ToggleMenuUI);
    }

    public override void TogglePanel()
    {
        base.TogglePanel();
        if (IsOpened)
            ShowInformation();
    }

    public void ShowInformation()
    {
        if (scenes.CurrentIndex is { } index)
        {
            LevelNameText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NAME: {0}", scenes.Services.Resolve<SceneRoot>().Node.Name);
            LevelNumberText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NUMBER IN BUILD: {0}", index);
        }

        BuildVersionText.Text = string.Format(CultureInfo.InvariantCulture, "BUILD VERSION: {0}", ApplicationVersion.Text);
    }

    /// <summary>
    /// Opens the level's scene. A number that leads to no scene, to a start-up scene, or to the match while no level is chosen is
    /// refused before the level is recorded, since the saved level would then open nothing the next time.
    /// </summary>
    public void LoadLevel()
    {
        if (!int.TryParse(LevelInputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            return;

        if (Refusal(progressService.GetLevelScene(level)) is { } reason)
        {
            Log.Warning($"Level {level} cannot be opened: {reason}.");
            return;
        }

        Close();
        progressService.ToLevel(level);
    }

    public void AddCoins() => resourcesService.AddResource(ResourceType.Coins, 100);

    public void ClearCoins() => resourcesService.RemoveResource(ResourceType.Coins, 10);

    public void AddCrystals() => resourcesService.AddResource(ResourceType.Gems, 100);

    public void ClearCrystals() => resourcesService.RemoveResource(ResourceType.Gems, 10);

    public void AddEnergy() => energyResourceService.AddResource(5);

    public void ClearEnergy() => energyResourceService.RemoveResource(1);

    /// <summary>Does nothing in a scene without a cheats helper.</summary>
    public void WinLevel() => _sceneCheatsHelper?.WinUI();

    public void LoseLevel() => _sceneCheatsHelper?.LoseUI();

    public void ToggleMenuUI()
    {
        ShowUI = !ShowUI;
        ToggleMenuUIText.Text = ShowUI ? "Hide UI" : "Show UI";
        foreach (var content in HideableContents.Value.ToList())
            content.ToggleContent();
    }

    private string? Refusal(int scene) => scene switch
    {
        _ when !scenes.HasScene(scene) => "it has no scene",
        < (int)SceneType.MainMenu => "its scene starts the application",
        (int)SceneType.GameScene when levelTransitionData.SeasonLevelData is null => "the match needs a level chosen on the map first",
        _ => null,
    };
}

/// <summary>Opens the debug console, which shows the engine's log. A second press leaves it open.</summary>
public sealed class DebugConsoleEnabler(DebugConsole console) : BaseDeveloperTool
{
    protected override void InitInternal() { }

    public override void TogglePanel()
    {
        IsOpened = !IsOpened;
        console.Show();
    }
}

/// <summary>Kept by the QA console's static list; flips between shown and hidden.</summary>
public interface IQAHideableContent
{
    void ToggleContent();
}
