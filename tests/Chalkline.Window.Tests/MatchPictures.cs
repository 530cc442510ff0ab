namespace Chalkline.Window.Tests;

/// <summary>
/// Draws a match: each aiming frame of a level, a ball in flight, the dunk from start to basket, and every arena setting.
/// With <c>PICTURES</c> set, it saves them in <c>PICTURES/match</c> for an artist to look at.
/// </summary>
public class MatchPictures
{
    // How often a dunk is drawn, from the stroke to the basket.
    private const float DunkFrameSeconds = 0.12f;

    /// <summary>Plays the best run of a level, or of those whose ids are in the variable <c>LEVELS</c>.</summary>
    [Fact]
    public void EveryAimingFrameOfALevelShowsTheHolderAndWhatHeAimsAt()
    {
        foreach (var id in Environment.GetEnvironmentVariable("LEVELS")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? ["level-4"])
        {
            using var game = TestGame.StartMatch(id, new() { IsDrawn = true, PictureWidth = 540 });
            foreach (var route in Walkthrough.Load(id).BestRun)
            {
                game.Get<EnergyResourceService>().AddResource(route.Strokes.Count);
                foreach (var (index, stroke) in route.Strokes.Index())
                {
                    if (!game.IsAiming)
                        game.UntilAiming();
                    AssertBusy(Save(game.TakePicture(), $"{id}-aim-{route.Act}-{index}"));
                    AssertInView(game, Stroke.ChestOf(game.Runner.Holder!));
                    AssertInView(game, stroke.WorldTarget(game));

                    var thrower = game.Runner.Holder;
                    game.Draw(stroke);
                    Assert.NotNull(game.LastLaunch);
                    if (game.LastLaunch?.DunkData is not null)
                    {
                        for (var frame = 0; game.Runner.Attempt == AttemptState.Open; frame++)
                        {
                            Assert.True(frame * DunkFrameSeconds < 6f, $"the dunk of {id}'s act {route.Act} never ends");
                            game.Run(DunkFrameSeconds);
                            AssertBusy(Save(game.TakePicture(), $"{id}-dunk-{route.Act}-{frame}"));
                        }
                    }
                    else
                    {
                        game.Run(0.25f);
                        Save(game.TakePicture(), $"{id}-flight-{route.Act}-{index}");
                    }

                    game.Until(() => game.Runner.Attempt != AttemptState.Open || game.Runner.Holder != thrower);
                }
            }
        }
    }

    [Theory]
    [InlineData(WorldSettingType.TrainingArena)]
    [InlineData(WorldSettingType.Dragons)]
    [InlineData(WorldSettingType.Irons)]
    [InlineData(WorldSettingType.Phantoms)]
    [InlineData(WorldSettingType.Shokers)]
    [InlineData(WorldSettingType.Strikers)]
    [InlineData(WorldSettingType.Rivers)]
    public void EachSettingDressesTheArenaAsItsOwn(WorldSettingType setting)
    {
        var arena = setting == WorldSettingType.TrainingArena ? WorldType.TrainingArena : WorldType.Arena;
        var level = $$"""
            {
              "friends": { "club": "Rivers" }, "enemies": { "club": "Dragons" }, "arena": "{{arena}}", "setting": "{{setting}}",
              "goals": ["win", "flawless", "dunk"],
              "acts": [{
                "players": { "Friend_1": "at 0,6", "Friend_2": "at 6,16", "Enemy_1": "at -3,12" },
                "plays": { "Friend_1": { "start": { "Friend_2": "idle AskForPass1" }, "next": ["Friend_2"] }, "Friend_2": {} },
              }],
            }
            """;
        using var game = TestGame.StartMatch(level, new() { IsDrawn = true, PictureWidth = 540 });

        AssertBusy(Save(game.TakePicture(), $"setting-{setting}"));
    }

    private static Picture Save(Picture picture, string name) => picture.Keep("match", name);

    // A view of a full arena has many colours; one of a void or a single wall has few.
    private static void AssertBusy(Picture picture) => Assert.InRange(picture.ColorCount, 200, int.MaxValue);

    private static void AssertInView(TestGame game, Vector3 point)
    {
        var onScreen = game.OnScreen(point);
        Assert.True(Screen.Area.Contains(onScreen), $"{point} is off the screen, at {onScreen}.");
    }
}
