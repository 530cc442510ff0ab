/*
 * Plays the choice of a season, first between clubs and then between celebrities, and checks what
 * is stored and how the map shows it. Open starts the selection scene, after an optional step that
 * prepares the stored history, because the history decides which kind of choice is offered. Club
 * cards stand in the 3D world and are tapped through the scene's camera, while celebrities are
 * picked on panels. The map test writes its history directly through the seasons service and opens
 * the map scene instead.
 */
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>
/// The unique seasons' selection scene, through the pointer. With <c>PICTURES</c> set, it saves what it draws in
/// <c>PICTURES/sidelines</c> for an author to look at.
/// </summary>
public sealed class UniqueSeasonsSceneTests
{
    [Fact]
    public void TheFirstSeasonIsPickedByAClubCardAndStoredBeforeTheMenuOpens()
    {
        using var game = Open(drawn: true);
        var cards = game.All<HistorySeasonVariantWidget>().ToList();
        Assert.Equal([SportClubType.Dragons, SportClubType.Irons], cards.Select(card => card.SportClubType));
        Snap(game, "unique-seasons-clubs");

        // The button is there only while a card is selected. A second tap on the same card takes
        // the selection back, and the button with it.
        Assert.False(game.Shows("CONFIRM"));
        TapCard(game, cards[0]);
        Assert.True(game.Shows("CONFIRM"));
        TapCard(game, cards[0]);
        Assert.False(game.Shows("CONFIRM"));
        TapCard(game, cards[0]);
        TapCard(game, cards[1]);
        // Choosing the second card moves the selection: the first shrinks below full size and the
        // chosen one stays at 1.
        Assert.True(cards[0].Node.Scale < 1f && cards[1].Node.Scale == 1f);
        Snap(game, "unique-seasons-club-selected");

        // Fetched while the scene is still open, so that the test can check afterwards that it was
        // destroyed with it.
        var stage = game.The<CardsVariantController>();
        game.Tap("CONFIRM");
        game.UntilScene(SceneType.MainMenu);

        var stored = Assert.Single(game.Get<IUniqueSeasonsService>().RequestHistorySaveData());
        Assert.Equal((SportClubType.Irons, 0), (stored.SeasonClubType, stored.SeasonOrderIndex));
        Assert.Equal(10, stored.SeasonLevels.Count);
        Assert.True(stage.IsDestroyed);
    }

    [Fact]
    public void AfterAClubSeasonTwoCelebritiesAreOfferedAndTheChosenOneIsStored()
    {
        // A stored club season makes the scene offer celebrities. The service is initialised
        // before the season is added.
        using var game = Open(drawn: true, prepare: services =>
        {
            services.Get<IUniqueSeasonsService>().Initialize();
            services.Get<IUniqueSeasonsService>().AppendNewSeasonHistory(SportClubType.Dragons);
        });
        var panels = game.All<CharacterInfoPanel>().ToList();
        Assert.Equal(2, panels.Count);
        // The two offers must differ, and each must have a season configuration, or there would be
        // nothing to store for it.
        var offered = game.All<CharacterVariantWidget>().Select(widget => widget.PlayerID).ToList();
        Assert.Equal(2, offered.Distinct().Count());
        Assert.All(offered, id => Assert.NotNull(game.Get<IUniqueSeasonsService>().RequestSeasonConfigByPlayerID(id)));
        Assert.False(game.Shows("CONFIRM"));
        Snap(game, "unique-seasons-celebrities");

        game.Tap(panels[0].Root);
        game.Run(0.6f);
        Assert.True(game.Shows(CharacterInfoPanel.SELECTED_LABEL));
        // With the first celebrity picked, one button still carries the unselected label, that of
        // the second panel. Tapping it moves the choice, so the chosen id is offered[1] and the
        // second figure plays the picked state.
        game.Tap(game.All<TextButton>().Where(button => button.Label.Text == CharacterInfoPanel.NOT_SELECTED_LABEL).Single());
        game.Run(0.6f);
        Assert.True(game.Shows("CONFIRM"));
        Assert.True(game.Shows(CharacterInfoPanel.SELECTED_LABEL));
        Snap(game, "unique-seasons-celebrity-selected");
        var chosen = offered[1];
        var figures = game.All<CharacterVariantModelWidget>().Select(figure => figure.Node.Components.OfType<Animator>().Single()).ToList();
        Assert.Equal(["Celebrity_Offered", "Celebrity_Picked"], figures.Select(figure => figure.CurrentState));

        game.Tap("CONFIRM");
        game.UntilScene(SceneType.MainMenu);

        var history = game.Get<IUniqueSeasonsService>().RequestHistorySaveData();
        Assert.Equal(["", chosen], history.Select(season => season.SeasonPlayerID));

    }


    [Fact]
    public void TheMapShowsEveryStoredSeasonInTheLookOfWhatWasPicked()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        var seasons = game.Get<IUniqueSeasonsService>();
        seasons.Initialize();
        seasons.AppendNewSeasonHistory(SportClubType.Irons);
        seasons.AppendNewSeasonHistory("quillmar");
        // Completes the first level of the second season, so the map must show its levels as
        // completed, open and closed, in that order.
        seasons.TryToProgressSeason(new() { SeasonIndex = 1, LevelIndexInSeason = 0 }, 2);
        // A celebrity's look wins over a club that its record may also name.
        seasons.RequestSeasonSaveData(1)!.SeasonClubType = SportClubType.Dragons;
        // The history, including the direct edit above, is handed over for saving before the map
        // scene is started.
        game.Get<UniqueSeasonsServiceSaveDataProvider>().LaunchDataToSave();

        game.Game.Start(new UniqueSeasonsMapSceneInstaller());
        game.Until(() => game.All<UniqueSeasonWidget>().Count() == 2 && !game.Get<SceneFaderController>().Shown);
        game.Run(1f);

        // Sorted by season, so that the checks do not depend on the order in which the widgets are
        // found.
        var blocks = game.All<UniqueSeasonWidget>().OrderBy(block => block.SeasonIndex).ToList();
        Assert.Equal(seasons.RequestSeasonConfigByClubType(SportClubType.Irons)!.UniqueSeasonVisualsConfig, blocks[0].Visuals);
        Assert.Equal(seasons.RequestSeasonConfigByPlayerID("quillmar")!.UniqueSeasonVisualsConfig, blocks[1].Visuals);
        Assert.Contains(game.All<Label>(), label => label.Text == "SEASON 2");
        var levels = blocks[1].LevelsHolderWidget.WorldLevelWidgetsCollection;
        Assert.Equal(
            [WorldLevelWidgetLayoutType.Completed, WorldLevelWidgetLayoutType.Open, WorldLevelWidgetLayoutType.Closed],
            levels.Take(3).Select(level => level.CurrentState));
        // Level numbers run on across seasons: the first season has ten levels, so the second
        // begins with index 10, shown as level 11.
        Assert.Equal(11, levels[0].GameLevelIndex + 1);
        Snap(game, "unique-seasons-map");
    }

    [Fact]
    public void AChoiceOfNeitherKindIsRefusedAndTheSceneStays()
    {
        using var game = Open(drawn: false);
        game.ExpectError("Unknown data passed for confirming history-selection.");

        // Null is neither a club nor a celebrity. The refusal must come before anything is stored
        // or another scene is opened, which the checks after a second of play confirm.
        game.Get<HistorySceneController>().ConfirmHistorySelectionData(null);
        game.Run(1f);

        Assert.Null(game.Scene);
        Assert.Empty(game.Get<IUniqueSeasonsService>().RequestHistorySaveData());
    }

    /// <param name="prepare">Runs on the started services before the scene opens.</param>
    private static TestGame Open(bool drawn, Action<TestGame>? prepare = null)
    {
        var game = TestGame.WithServices(new() { IsDrawn = drawn });
        // Until this method returns, the caller's using does not hold the game. If preparing or
        // opening fails, it has to be disposed here before the error is passed on.
        try
        {
            prepare?.Invoke(game);
            game.Game.Start(new UniqueSeasonsSceneInstaller());
            // The scene counts as open when the fader is gone and the selection controller exists;
            // another 1.5 s let its opening play out.
            game.Until(() => !game.Get<SceneFaderController>().Shown && game.All<HistorySelectionController>().Any());
            game.Run(1.5f);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Turns the card's world position into a screen point through the scene's camera, so the tap
    /// lands where the card is drawn. The half second lets the selection and its scaling finish
    /// before a test reads them.
    /// </summary>
    private static void TapCard(TestGame game, HistorySeasonVariantWidget card)
    {
        var camera = game.The<VariantSelectionCameraController>().WorldCamera;
        game.Tap(camera.WorldToScreen(card.Node.Position).XY);
        game.Run(0.5f);
    }

    /// <summary>
    /// Requires 200 colours, so a frame without the scene's models and panels is likely to fail.
    /// </summary>
    private static void Snap(TestGame game, string name)
    {
        var picture = game.TakePicture().Keep("sidelines", name);
        Assert.InRange(picture.ColorCount, 200, int.MaxValue);
    }
}
