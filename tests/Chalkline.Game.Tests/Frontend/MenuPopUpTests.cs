using Zorvane.UI.SettingsUI;

namespace Chalkline.Game.Tests.Frontend;

public class MenuPopUpTests
{
    private static readonly Uri StorePageOfTheGame = new("https://store.example/store/apps/details?id=com.oskragames.chalkline");

    [Fact]
    public void TheSettingsStoreTheirRowsRateTheGameAndCloseOnce()
    {
        using var data = new TemporaryFolder();
        using (var game = MainMenu.Open(new() { DataPath = data.Path }, new() { StorePageUrl = "https://store.example" }))
        {
            var camera = game.Get<MainMenuWorldCameraWidget>();
            game.TapSettings();
            var popUp = game.The<MainMenuSettingsPopUp>();
            SettingRow[] rows = [game.The<SoundSettings>(), game.The<MusicSettings>(), game.The<VibrationSetting>()];
            var grownAt = new int[rows.Length];
            for (var frame = 1; grownAt.Contains(0); frame++)
            {
                game.Step();
                for (var row = 0; row < rows.Length; row++)
                    grownAt[row] = grownAt[row] == 0 && rows[row].Node.Scale > 0f ? frame : grownAt[row];
            }

            Assert.True(grownAt[0] < grownAt[1] && grownAt[1] < grownAt[2], $"Sound, music, vibration: {string.Join(", ", grownAt)}");
            Assert.True(camera.IsScrollBlocked && camera.IsClickBlocked);
            game.Run(0.5f);
            Slide(game, rows[0], to: 0.3f);
            game.Tap("ON");
            game.Tap("RATE US");
            game.Tap("RATE US");
            Assert.Equal([StorePageOfTheGame, StorePageOfTheGame], game.OpenedAddresses);

            game.Tap((Element)popUp.Node.Find("Close")!);
            game.Run(0.5f);
            Assert.Empty(game.All<MainMenuSettingsPopUp>());
            Assert.False(camera.IsScrollBlocked || camera.IsClickBlocked);

            game.TapSettings();
            game.Run(0.5f);
            Assert.Single(game.All<MainMenuSettingsPopUp>());
        }

        using var restarted = MainMenu.Open(new() { DataPath = data.Path });
        Assert.Equal(0.3f, restarted.Get<AudioService>().GetPercentageOfVolume_Sound(), 0.01f);
        Assert.False(restarted.Get<CustomHapticsService>().IsHapticsWorking());
        restarted.TapSettings();
        restarted.Run(0.5f);
        restarted.Tap("RATE US");
        Assert.Empty(restarted.OpenedAddresses);
        restarted.Run(0.5f);
        Assert.True(restarted.Shows(MainMenuSettingsPopUpRoute.NoStorePageMessage));
        Assert.True(restarted.Shows("OFF"));
    }

    [Fact]
    public void ClosingTwiceWhileTheSettingsHideClosesThemOnce()
    {
        using var game = TestGame.WithServices();
        var popUp = game.Get<UniversalPopUpFactory>().CreatePopUp<MainMenuSettingsPopUp>()!;
        var route = game.Get<UniversalRouteFactory>().CreatePopUpRoute<MainMenuSettingsPopUpRoute, MainMenuSettingsPopUp>();
        var closings = 0;
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        route.OnPopUpClosed.Add(() => closings++);
        route.StartRoute();
        game.Run(0.6f);

        // Two clicks that reach the game in one frame, before the window has begun to shrink.
        var close = ((Element)popUp.Node.Find("Close")!).ScreenRect.Center;
        for (var click = 0; click < 2; click++)
        {
            game.Engine.Input.Press(close);
            game.Engine.Input.Release(close);
        }

        game.Run(0.5f);

        Assert.Equal(1, closings);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("http://store.example", null)]
    [InlineData("https://someone:secret@store.example", null)]
    [InlineData("file:///store/apps/details", null)]
    [InlineData("https://store.example/", "https://store.example/store/apps/details?id=com.oskragames.chalkline")]
    [InlineData("https://store.example/en?x=1#top", "https://store.example/en/store/apps/details?id=com.oskragames.chalkline")]
    public void OnlyAnHttpsStoreGivesAPage(string address, string? page)
    {
        Assert.Equal(page, StorePage.Of(address)?.AbsoluteUri);

        using var data = new TemporaryFolder();
        File.WriteAllText(Path.Combine(data.Path, GameSettings.FileName), $$"""{ "storePageUrl": "{{address}}" }""");
        var load = () => GameSettings.Load(new(data.Path));
        if (address == "" || page is not null)
            Assert.Equal(address, load().StorePageUrl);
        else
            Assert.Contains("storePageUrl", Assert.Throws<ContentException>(load).Message);
    }

    [Fact]
    public void TheEnergyOfferLiftsTheCurrencyBarAndKeepsTheSettingsOut()
    {
        using var game = MainMenu.Open();
        var bar = game.The<GameCurrenciesPanel>().CurrencyWidgetsContainerCanvas;
        var camera = game.Get<MainMenuWorldCameraWidget>();

        game.Tap(game.The<SoftCurrencyWidget>());
        game.Run(0.5f);
        Assert.Empty(game.All<PopUp>());

        game.Tap(game.The<EnergyWidget>());
        game.Run(0.6f);
        Assert.Single(game.All<NotEnoughEnergyPopUp>());
        Assert.Equal(CanvasOrder.AbovePopUp, bar.SortingOrder);
        Assert.True(camera.IsScrollBlocked);
        game.TapSettings();
        game.Run(0.5f);
        Assert.Empty(game.All<MainMenuSettingsPopUp>());

        game.Tap((Element)game.The<NotEnoughEnergyPopUp>().Node.Find("Close")!);
        game.Run(0.5f);
        Assert.Empty(game.All<PopUp>());
        Assert.Equal(CanvasOrder.CurrencyBar, bar.SortingOrder);
        Assert.False(camera.IsScrollBlocked);
        game.TapSettings();
        game.Run(0.5f);
        Assert.Single(game.All<MainMenuSettingsPopUp>());
    }

    private static void Slide(TestGame game, SettingRow row, float to)
    {
        var track = ((Element)row.Node.GetAllBelow<Slider>().Single().Node.Children[0]).ScreenRect;
        game.Drag(track.Center, track.At(new(to, 0.5f)), seconds: 0.05f);
    }
}
