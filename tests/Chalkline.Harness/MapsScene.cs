using Autofac;

namespace Chalkline.Harness;

/// <summary>The two season maps with their tabs, cards and tutorials, started in the menu's order but in a scene of their own.</summary>
public sealed class MapsScene(bool showCelebrities = false) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<CareerTabInstaller>();
        builder.RegisterModule<CelebritiesTabInstaller>();
        builder.RegisterModule<MainMenuSceneTutorialsInstaller>();
        builder.RegisterModule<PreviewScenarioControllerServiceInstaller>();
        builder.RegisterInstance(new Start(showCelebrities));
        builder.RegisterEntryPoint<Bootstrap>();
    }

    public sealed record Start(bool ShowCelebrities);

    /// <summary>Shows one of the tabs, as the tab bar would.</summary>
    public static void Show(TestGame game, bool celebrities)
    {
        var (career, stars) = (game.Get<CareerTabController>(), game.Get<CelebritiesTabController>());
        (celebrities ? (Action)career.GetTabContent().AnimateTab_Hide : stars.GetTabContent().AnimateTab_Hide)();
        if (celebrities)
        {
            stars.GetTabContent().AnimateTab_Show();
            stars.OnTabShowActions();
        }
        else
        {
            career.GetTabContent().AnimateTab_Show();
            career.OnTabShowActions();
        }
    }

    /// <summary>Opens the scene and waits until a tab shows its map.</summary>
    public static void Open(TestGame game, bool celebrities = false)
    {
        game.Scenes.Open(new MapsScene(celebrities));
        game.Until(() => game.Get<Bootstrap>().IsReady);
    }

    public sealed class Bootstrap(
        Start start,
        MainMenuSceneTutorialsController tutorials,
        MainMenuWorldCameraWidget camera,
        PreviewScenarioControllerService preview,
        CareerTabController career,
        CelebritiesTabController celebrities) : IInitializable
    {
        public bool IsReady { get; private set; }

        public void Initialize() => Launch().Forget();

        private async Task Launch()
        {
            tutorials.Initialize();
            camera.ConnectInputSignals();
            preview.Initialize();
            await career.Initialize();
            await celebrities.Initialize();
            career.GetTabContent().AnimateTab_Hide();
            celebrities.GetTabContent().AnimateTab_Hide();
            if (start.ShowCelebrities)
            {
                celebrities.GetTabContent().AnimateTab_Show();
                celebrities.OnTabShowActions();
            }
            else
            {
                career.GetTabContent().AnimateTab_Show();
                career.OnTabShowActions();
            }

            IsReady = true;
        }
    }
}

/// <summary>Where things of the season maps are on the screen, for a finger to find them.</summary>
public static class MapPointer
{
    /// <summary>The top of a level's pedestal as the map camera shows it.</summary>
    public static Vector2 At(TestGame game, WorldLevelWidget level) =>
        game.Get<MainMenuWorldCameraWidget>().RequestCamera().WorldToScreen(level.Node.Position + new Vector3(0f, PedestalMeshes.Height, 0f)).XY;

    /// <summary>Taps a level as a player would, and lets the press play out.</summary>
    public static void Tap(TestGame game, WorldLevelWidget level)
    {
        game.Tap(At(game, level));
        game.Run(0.4f);
    }

    public static IEnumerable<WorldLevelWidget> CareerLevels(TestGame game) =>
        game.Get<CareerWorldBuilder>().SeasonWidgets.SelectMany(season => season.LevelsHolderWidget.WorldLevelWidgetsCollection);

    public static IEnumerable<WorldLevelWidget> CelebrityLevels(TestGame game) =>
        game.Get<CelebritiesMomentsWorldBuilder>().SeasonWidgets.SelectMany(season => season.LevelsHolderWidget.WorldLevelWidgetsCollection);

    /// <summary>Moves the camera until a level is on the screen, as a player would scroll to it.</summary>
    public static void Show(TestGame game, WorldLevelWidget level)
    {
        game.Get<MainMenuWorldCameraWidget>().PositionCameraWithClamp(level.Node.Position);
        game.Step(2);
    }
}
