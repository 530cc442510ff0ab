/*
 * Runs games at a set frame rate and checks which graphics preset the adaptive performance service
 * settles on. The service judges the frame rate one window at a time and steps down a preset when
 * the game is slow; tests pass windows by running the game for multiples of FirstWindow. Where the
 * preset must outlast a game, two games share one data folder, and the first is disposed before
 * the second starts.
 */
using Zorvane.Modules.AdaptivePerformance;
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Core;

public class AdaptivePerformanceTests
{
    /// <summary>
    /// Seconds of running that let one window end and its decision take effect.
    /// </summary>
    private const float FirstWindow = 4.1f;

    /// <summary>
    /// The limit lies between 44 and 46 frames a second. At 44 one window leads from High to
    /// Medium, and five end at Low, the lowest step reached, while at 46 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(44, 1, QualityLevel.Medium)]
    [InlineData(44, 5, QualityLevel.Low)]
    [InlineData(46, 5, QualityLevel.High)]
    public void ASlowGameStepsDownOnePresetAWindowAndStartsThereNextTime(int frameRate, int windows, QualityLevel expected)
    {
        using var data = new TemporaryFolder();
        using (var slow = Start(new() { DataPath = data.Path, FrameRate = frameRate }))
            slow.Run(windows * FirstWindow);

        using var fast = Start(new() { DataPath = data.Path });
        // This game runs at the default frame rate, so a lowered preset here comes from what the
        // slow game saved and not from its own measuring.
        fast.Run(FirstWindow);

        var preset = ((AdaptivePerformanceService)fast.Get<IAdaptivePerformanceService>()).CurGraphicPreset;
        Assert.Equal((expected, preset.ScreenResolutionPercent), (Display.Current.Quality, Display.Current.RenderScale));
    }

    [Fact]
    public void AWindowSpentLoadingDecidesNothing()
    {
        using var game = Start(new() { FrameRate = 20 });

        game.Get<SceneLoader>().OnLevelStartLoading.Raise();
        game.Run(FirstWindow);
        // At 20 frames a second this window would otherwise have stepped down. The missing file
        // shows that nothing was saved either.
        Assert.Equal((QualityLevel.High, false), (Display.Current.Quality, game.Data.Exists("AdaptivePerformance.dat")));

        game.Get<SceneLoader>().OnLevelLoaded.Raise();
        game.Run(FirstWindow);
        Assert.Equal(QualityLevel.Medium, Display.Current.Quality);
    }

    [Fact]
    public void ATesterCanStopTheMeasuringAndForceAPreset()
    {
        using var game = Start(new() { FrameRate = 20 });
        game.Step();
        game.Get<SceneFaderController>().HideImmediately();
        game.Get<IAdaptivePerformanceService>().UpdateControlPanelStatus();
        game.Step();

        game.Tap("Stop");
        game.Tap("Medium");
        // Three more windows at 20 frames a second would lead on from Medium to Low if the
        // measuring were still running.
        game.Run(3 * FirstWindow);

        Assert.Equal(QualityLevel.Medium, Display.Current.Quality);
        Assert.True(game.Shows("MANUAL"));
    }

    [Fact]
    public void APresetForcedWhileTheMeasuringRunsIsNotWhereTheNextStartBegins()
    {
        using var data = new TemporaryFolder();
        using (var game = Start(new() { DataPath = data.Path }))
        {
            ((AdaptivePerformanceService)game.Get<IAdaptivePerformanceService>()).ForceSetPresetLow();
            game.Run(2 * FirstWindow);
            Assert.Equal(QualityLevel.Low, Display.Current.Quality);
        }

        // A preset reached by measuring is carried over to the next start, but a forced one is
        // not, so this game begins at High again.
        using var next = Start(new() { DataPath = data.Path });
        Assert.Equal(QualityLevel.High, Display.Current.Quality);
    }

    [Fact]
    public void TheSwitchStopsAndResumesTheSteppingAndThePresetInForceIsNotAppliedAgain()
    {
        using var game = Start(new() { FrameRate = 20 });
        var service = (AdaptivePerformanceService)game.Get<IAdaptivePerformanceService>();
        Assert.True(service.AutoQualityEnabled);

        service.OnAutoQualitySettingsChanged(false);
        game.Run(2 * FirstWindow);
        Assert.Equal((QualityLevel.High, false), (Display.Current.Quality, service.AutoQualityEnabled));

        // The scale is changed behind the service's back as a marker: applying High again would
        // overwrite the 0.5.
        Display.Current.RenderScale = 0.5f;
        service.OnQualityLevelSettingsChanged((int)QualityLevel.High);
        Assert.Equal(0.5f, Display.Current.RenderScale);

        service.OnAutoQualitySettingsChanged(true);
        game.Run(FirstWindow);
        Assert.Equal((QualityLevel.Medium, true), (Display.Current.Quality, service.AutoQualityEnabled));
    }

    private static TestGame Start(TestOptions options)
    {
        var game = new TestGame(options);
        // Saved data is loaded before the service is initialized, because it picks its starting
        // preset from it. The caller owns the returned game and disposes it.
        game.Get<ISaveLoadSystem>().Load();
        game.Get<IAdaptivePerformanceService>().Initialize();
        return game;
    }
}
