/*
 * Puts a level's card on screen for a test and counts how often it is played and closed. The
 * public Open methods find the level's config, make sure that a preview scene is there and choose
 * the route and card types. The private one joins preview, pop-up and route, starts the route and
 * returns the counters, which go on rising as the game runs. Closing the card also releases what
 * was opened for it.
 */
namespace Chalkline.Harness;

/// <summary>A level's card over its preview, opened as the menu opens it but in a scene of its own.</summary>
public sealed class LevelCard
{
    private LevelCard() { }

    public int Plays { get; private set; }
    public int Closings { get; private set; }

    /// <summary>Opens the card in a game whose services are started. Celebrity levels get the celebrity card.</summary>
    public static LevelCard Open(TestGame game, string levelId)
    {
        var config = game.Get<UniqueLevelsCollectionConfigProvider>().RequestValidatedCache()[levelId];
        return Open(game, config, isCelebrity: game.Content.Exists($"levels/celebrities/{levelId}.json"));
    }

    public static LevelCard Open(TestGame game, GameLevelConfig config, bool isCelebrity)
    {
        // A second card in the same game reuses the preview scene. After opening one, the wait
        // lets its controller appear before the preview is asked for anything.
        if (!game.All<PreviewScenarioController>().Any())
        {
            game.Scenes.Open(new PreviewScenarioControllerServiceInstaller());
            game.Until(() => game.All<PreviewScenarioController>().Any());
        }

        var level = game.Get<SeasonLevelDataConstructor>().ConstructDataForGame(SeasonLevelConstructedData.From(config), 0, 0, 0, config);
        return isCelebrity
            ? Open<CelebritiesLevelPopUpRoute, CelebritiesLevelPopUp>(game, level)
            : Open<CareerLevelPopUpRoute, CareerLevelPopUp>(game, level);
    }

    private static LevelCard Open<TRoute, TCard>(TestGame game, SeasonLevelData level)
        where TRoute : LevelPopUpRoute<TCard>
        where TCard : LevelPopUp
    {
        var (popUps, routes) = (game.Get<UniversalPopUpFactory>(), game.Get<UniversalRouteFactory>());
        var preview = game.Get<PreviewScenarioControllerService>();
        var (card, popUp, route) = (new LevelCard(), popUps.CreatePopUp<TCard>()!, routes.CreatePopUpRoute<TRoute, TCard>());
        // The preview is prepared for this level before its texture and background are requested
        // for the card below.
        preview.PreparePreviewForLevel(level);
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        route.SetData(level, preview.RequestRenderTextureForUI(), preview.RequestBackgroundBlueImage());
        // Both listeners are in place before the route starts, so the counters miss nothing that
        // it raises.
        route.OnPlayClicked.Add(() => card.Plays++);
        route.OnPopUpClosed.Add(() =>
        {
            card.Closings++;
            popUps.ReleasePopUp(popUp);
            routes.ReleaseRoute(route);
            preview.PreparePreviewScenarioBeforeRelease();
        });
        route.StartRoute();
        return card;
    }
}
