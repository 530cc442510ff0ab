namespace Chalkline.Game.Tests.Frontend;

public class MainMenuTests
{
    [Theory]
    [InlineData(0, GameplayProgressionServiceType.None, BottomMenuButtonType.Career)]
    [InlineData(5, GameplayProgressionServiceType.Career, BottomMenuButtonType.Career)]
    [InlineData(5, GameplayProgressionServiceType.CelebritiesMoments, BottomMenuButtonType.Celebrities)]
    public void AVisitOpensTheTabOfTheLastMatchWithItsButtonAlreadyWide(
        int wins, GameplayProgressionServiceType lastPlayed, BottomMenuButtonType opened)
    {
        using var game = MainMenu.Open(prepare: game =>
        {
            game.WinCareerLevels(wins);
            game.Get<GameLevelTransitionData>().GameplayProgressionServiceType = lastPlayed;
        });

        Assert.Equal(opened, game.OpenTab());
        Assert.Equal([opened.ToString()], game.ShownTabs().Select(tab => tab.GetType().Name.Replace("Tab", "")));
        var widths = game.All<BottomMenuButton>().ToDictionary(button => button.GetButtonType(), button => ((Element)button.Node).Size.X);
        Assert.Equal(BottomMenuPanelTemplate.ButtonWidth * 1.4f, widths[opened], 0.5f);
        Assert.All(widths.Where(pair => pair.Key != opened), pair => Assert.Equal(BottomMenuPanelTemplate.ButtonWidth, pair.Value, 0.5f));
    }

    [Fact]
    public void ALockedTabOnlySaysWhatUnlocksIt()
    {
        using var game = MainMenu.Open();
        var buttons = game.All<BottomMenuButton>().ToDictionary(button => button.GetButtonType());
        var bubbles = game.All<BottomMenuButtonFlyingInfoWidget>().ToDictionary(bubble => bubble.Node.GetAbove<BottomMenuButton>()!.GetButtonType());

        game.Tap("STORE");
        game.Run(0.3f);
        Assert.True(game.Shows("The store opens soon"));
        var bubble = game.All<Label>().Single(label => label.Text == "The store opens soon").Parent!;
        var area = ((Element)bubble).ScreenRect;
        Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), "The leftmost button's bubble lies inside the screen.");
        Assert.NotEqual(Quaternion.Identity, IconOf(buttons[BottomMenuButtonType.GameStore]).LocalRotation);

        game.Tap("STARS");
        Assert.False(bubbles[BottomMenuButtonType.GameStore].IsShowing);
        Assert.True(bubbles[BottomMenuButtonType.Celebrities].IsShowing);
        game.Run(0.1f);
        game.Tap("STARS");
        game.Run(0.5f);
        Assert.Equal(Quaternion.Identity, IconOf(buttons[BottomMenuButtonType.Celebrities]).LocalRotation);
        Assert.Equal(Vector3.One, IconOf(buttons[BottomMenuButtonType.Celebrities]).LocalScale);
        Assert.True(game.Shows("Win 5 career levels"));

        game.Tap("CAREER");
        game.Run(2f);
        Assert.Equal(BottomMenuButtonType.Career, game.OpenTab());
        Assert.Equal(["CareerTab"], game.ShownTabs().Select(tab => tab.GetType().Name));
        Assert.False(game.Shows("Win 5 career levels"));
        Assert.All(bubbles.Values, bubble => Assert.False(bubble.IsShowing));

        static Element IconOf(BottomMenuButton button) => (Element)button.Node.Find("Icon")!;
    }

    [Fact]
    public void AnUnlockedTabOpensAndTheOldOneHides()
    {
        using var game = MainMenu.Open(prepare: game =>
        {
            game.WinCareerLevels(5);
            game.SkipTutorials();
        });

        game.Tap("STARS");
        Assert.Equal(["CelebritiesTab"], game.ShownTabs().Select(tab => tab.GetType().Name));
        game.Run(0.3f);
        Assert.Equal(BottomMenuPanelTemplate.ButtonWidth * 1.4f, ((Element)game.Get<BottomMenuPanelController>()
            .RequestTargetButton(BottomMenuButtonType.Celebrities)!.Node).Size.X, 0.5f);

        game.Tap("CAREER");
        Assert.Equal(["CareerTab"], game.ShownTabs().Select(tab => tab.GetType().Name));
    }

    [Fact]
    public void AnAvatarWithoutACareerStillFindsItsFirstSeasonInTheMenu()
    {
        using var data = new TemporaryFolder();
        using (var first = TestGame.WithServices(new() { DataPath = data.Path }))
            first.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Japan);

        using var game = TestGame.Boot(new() { DataPath = data.Path });

        Assert.Equal(SceneType.MainMenu, game.Scene);
        Assert.Single(game.Get<CareerService>().RequestCareerSeasonsSaveDataCollection());
        Assert.Equal(BottomMenuButtonType.Career, game.OpenTab());
    }

    [Fact]
    public void AnEmptyCelebritiesMapStillOpensAndLetsTheMenuGoOn()
    {
        using var game = MainMenu.Open(prepare: game =>
        {
            game.WinCareerLevels(5);
            game.Get<ISaveLoadSystem>().Require<CelebritiesMomentsSaveData>(SaveDataIds.CELEBRITIES_MOMENTS_SAVE_DATA).SeasonSaveDataCollection.Clear();
        });

        // The tutorial that points at the first open celebrity level finds none, says so, and lets go.
        game.ExpectError("Missing level-widget");
        game.Tap("STARS");
        game.Run(1f);
        Assert.Equal(BottomMenuButtonType.Celebrities, game.OpenTab());
        game.Tap("CAREER");
        game.Run(1f);
        Assert.Equal(BottomMenuButtonType.Career, game.OpenTab());
    }

    [Fact]
    public void ThePinOfATabWithSomethingToPlayShowsOnlyWhileAnotherTabIsOpen()
    {
        // A player who has had the lessons that point at the celebrities, which hide the pin while they point.
        using var game = MainMenu.Open(prepare: game =>
        {
            game.WinCareerLevels(5);
            foreach (var lesson in (string[])[TutorialsIDataBase.MMT_SHOW_CELEBRITIES_PANEL, TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL])
                game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(lesson);
        });
        var pins = game.All<BottomMenuButtonAttentionWidget>()
            .ToDictionary(pin => pin.Node.GetAbove<BottomMenuButton>()!.GetButtonType());
        game.Run(0.5f);
        Assert.Equal([BottomMenuButtonType.Celebrities], pins.Where(pin => pin.Value.IsShown).Select(pin => pin.Key));

        game.Tap("STARS");
        Assert.DoesNotContain(pins.Values, pin => pin.IsShown);
        game.Tap("CAREER");
        game.Run(0.5f);
        Assert.True(pins[BottomMenuButtonType.Celebrities].IsShown);
    }
}
