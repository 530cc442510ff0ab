/*
 * Exercises the developer tools as a tester would reach them: ten taps on a corner for the frame
 * counter, and a long press followed by a code for the panel that opens the other tools. Most
 * tests open the main menu, log in through the shared helpers and then work the tools by their
 * button texts. The order matters, because the tool canvases stay inactive until a login succeeds.
 */
using Zorvane.DeveloperUtilities;

namespace Chalkline.Game.Tests;

public class DeveloperPanelTests
{
    private static readonly Vector2 Corner = new(Screen.Width - 20f, Screen.Height - 20f);
    private static readonly Vector2 HoldSpot = new(20f, Screen.Height / 2f);

    [Fact]
    public void TenTapsOnTheCornerShowTheCounterAndTenMoreHideIt()
    {
        using var game = MainMenu.Open();
        var counter = game.The<FpsCounterActivator>().Counter;
        Assert.False(counter.Node.Active);

        // Nine taps must change nothing, so that the next one is shown to be what flips the
        // counter.
        for (var tap = 0; tap < 9; tap++)
            game.Tap(Corner);
        Assert.False(counter.Node.Active);
        game.Tap(Corner);
        Assert.True(counter.Node.Active);
        game.Run(1.2f);
        Assert.InRange(counter.AverageFPS, 55, 61);
        Assert.True(game.Shows("AVG"));

        // The count lives as long as the application, across scenes.
        for (var tap = 0; tap < 5; tap++)
            game.Tap(Corner);
        // Five taps before the scene change and five after it must add up to ten.
        game.OpenScene(SceneType.MainMenu);
        for (var tap = 0; tap < 5; tap++)
            game.Tap(Corner);
        Assert.False(counter.Node.Active);
    }

    /// <summary>
    /// The rate is one over the frame time, cut and not rounded: 45.5 gives 45. Very short frames
    /// are not capped, and a frame of no length gives int.MinValue instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1f / 1200f, 1200)]
    [InlineData(0f, int.MinValue)]
    [InlineData(1f / 45.5f, 45)]
    public void AFrameCountsAtItsTruncatedRate(float seconds, int rate) => Assert.Equal(rate, FpsCounter.RateOf(seconds));

    [Fact]
    public void TheCounterKeepsOneFrameWhenItsRangeIsNone()
    {
        // A range of 0 is raised to 1, so the second frame pushes out the first and average,
        // highest and lowest all read 50, with no trace of the 30.
        var counter = new FpsCounter { FrameRange = 0 };
        counter.Measure(1f / 30f);
        counter.Measure(1f / 50f);
        Assert.Equal((1, 50, 50, 50), (counter.FrameRange, counter.AverageFPS, counter.HighestPFS, counter.LowersFPS));
    }

    [Fact]
    public void OnlyAHoldAndTheExactCodeOpenTheToolsAndTheConsoleChangesTheWallet()
    {
        using var game = MainMenu.Open(settings: new() { Developer = new() { AccessCode = "2468" } });
        var panel = game.The<DeveloperPanel>();
        Assert.All(panel.DeveloperTools, tool => Assert.False(tool.ToolCanvas.Active));

        game.Press(HoldSpot);
        // 1.5 s is too short a press. The further second after the release would bring the total
        // to 2.5 s, so this also shows that time counts only while the pointer is down.
        game.Run(1.5f);
        game.Release();
        game.Run(1f);
        Assert.False(panel.AccessPanel.Content.Active);

        Hold(game);
        Assert.True(panel.AccessPanel.Content.Active);
        // A different code, the right one cut short, and the right one with a leading space: the
        // comparison takes no prefix and trims nothing.
        foreach (var code in new[] { "9517", "246", " 2468" })
        {
            EnterCode(game, panel, code);
            Assert.True(panel.AccessPanel.Content.Active);
            Assert.False(panel.DeveloperTools[0].ToolCanvas.Active);
        }

        Clear(game, panel.AccessPanel.PasswordInputField);
        game.Type("2468");
        // The field shows one dot per character and never the typed text.
        Assert.True(game.Shows("••••"));
        Assert.False(game.Shows("2468"));
        game.Tap("LOGIN");
        Assert.False(panel.AccessPanel.Content.Active);
        Assert.All(panel.DeveloperTools, tool => Assert.True(tool.ToolCanvas.Active));

        var wallet = game.Get<IGameResourcesService>();
        var energy = game.Get<EnergyResourceService>();
        // The amounts are read first because the asserts are relative: 100 + 100 - 10 makes 190
        // coins more, whatever the wallet held.
        var (coins, gems, charge) = (wallet.GetCount(ResourceType.Coins), wallet.GetCount(ResourceType.Gems), energy.GetEnergyAmount());
        game.Tap("QA");
        Assert.True(game.Shows("SCENE NAME: MainMenuScene"));
        Assert.True(game.Shows($"BUILD VERSION: {ApplicationVersion.Text}"));
        game.Tap("+100 COINS");
        game.Tap("+100 COINS");
        game.Tap("-10 COINS");
        game.Tap("+100 GEMS");
        game.Tap("-1 ENERGY");
        Assert.Equal(coins + 190, wallet.GetCount(ResourceType.Coins));
        Assert.Equal(gems + 100, wallet.GetCount(ResourceType.Gems));
        // Energy stops at 0. Starting from 0, the tap on -1 leaves 0 and the later +5 gives 5, not
        // 4.
        Assert.Equal(Math.Max(charge - 1, 0), energy.GetEnergyAmount());
        game.Tap("+5 ENERGY");
        Assert.Equal(Math.Max(charge - 1, 0) + 5, energy.GetEnergyAmount());

        // No helper in the menu: win and lose do nothing.
        game.Tap("WIN");
        Assert.Equal(SceneType.MainMenu, game.Scene);

        // Closing the access panel hides the tools again.
        Hold(game);
        game.Tap("CLOSE");
        Assert.All(panel.DeveloperTools, tool => Assert.False(tool.ToolCanvas.Active));
    }

    [Fact]
    public void EveryLoginAsksForTheCodeAgain()
    {
        using var game = MainMenu.Open();
        var panel = LogIn(game);
        Hold(game);
        game.Tap("CLOSE");

        Hold(game);
        // The field must come back cleared after an earlier login, so that tapping LOGIN straight
        // away is refused.
        Assert.Equal("", panel.AccessPanel.PasswordInputField.Text);
        game.Tap("LOGIN");
        Assert.True(panel.AccessPanel.Content.Active);
        Assert.All(panel.DeveloperTools, tool => Assert.False(tool.ToolCanvas.Active));
    }

    /// <summary>
    /// Refused are numbers without a playable scene, text that is not a number, and 99999999999,
    /// which is beyond the range of an int. Spaces around a valid number are accepted.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("4", false)]
    [InlineData("2", false)]
    [InlineData("3a", false)]
    [InlineData("99999999999", false)]
    [InlineData(" 1 ", true)]
    public void ALevelNumberOpensOnlyASceneThatCanBePlayed(string number, bool opens)
    {
        using var game = MainMenu.Open();
        var console = LogIn(game).DeveloperTools.OfType<QAConsole>().Single();
        game.Tap("QA");
        var saved = game.Get<Zorvane.Modules.Levels.ILevelsService>().CurrentLevel;
        game.Tap(console.LevelInputField);
        game.Type(number);
        game.Tap("LOAD");
        game.Run(0.5f);
        // The console closes itself when a level opens, so staying open is the sign of a refusal,
        // which must also leave the saved level alone.
        Assert.Equal(opens, !console.IsOpened);
        if (!opens)
            Assert.Equal(saved, game.Get<Zorvane.Modules.Levels.ILevelsService>().CurrentLevel);
    }

    [Fact]
    public void TheDebugConsoleShowsTheEnginesLog()
    {
        using var game = MainMenu.Open();
        LogIn(game);
        Log.Info("A line for the testers");
        game.Tap("LOG");
        Assert.True(game.Shows("A line for the testers"));
        // A second tap on LOG must leave the console shown: the button opens it, and only CLOSE is
        // expected to hide it.
        game.Tap("LOG");
        Assert.True(game.The<DebugConsole>().IsShown);
        game.Tap("CLOSE");
        Assert.False(game.The<DebugConsole>().IsShown);
    }

    [Fact]
    public void TheHideButtonHidesTheScenesInterfaceAndBringsItBack()
    {
        using var game = MainMenu.Open();
        LogIn(game);
        game.Tap("QA");
        Assert.True(game.Shows("STORE"));
        game.Tap("Hide UI");
        Assert.False(game.Shows("STORE"));
        game.Tap("Show UI");
        Assert.True(game.Shows("STORE"));
    }

    /// <summary>
    /// Shared with other test classes. It returns the panel whether or not the code was accepted,
    /// so a caller that passes its own code has to check the outcome.
    /// </summary>
    internal static DeveloperPanel LogIn(TestGame game, string code = "9517")
    {
        var panel = game.The<DeveloperPanel>();
        Hold(game);
        EnterCode(game, panel, code);
        return panel;
    }

    private static void Hold(TestGame game)
    {
        game.Press(HoldSpot);
        // Just long enough to count as a hold, while the 1.5 s press tried above is not.
        game.Run(2.05f);
        game.Release();
    }

    private static void EnterCode(TestGame game, DeveloperPanel panel, string code)
    {
        Clear(game, panel.AccessPanel.PasswordInputField);
        game.Type(code);
        game.Tap("LOGIN");
    }

    /// <summary>
    /// The tap gives the field the focus that the key presses need. Emptying it first keeps a new
    /// code from being appended to a rejected one.
    /// </summary>
    private static void Clear(TestGame game, TextField field)
    {
        game.Tap(field);
        while (field.Text.Length > 0)
            game.PressKey(Key.Backspace);
    }
}
