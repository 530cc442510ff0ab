namespace Chalkline.Window.Tests;

/// <summary>
/// Draws a match: each aiming frame of a level, a ball in flight, the dunk and every arena setting. With <c>PICTURES</c>
/// set, it saves them in <c>PICTURES/match</c> for an artist to look at.
/// </summary>
public class MatchPictures
{
    [Fact]
    public void EveryAimingFrameOfALevelShowsTheHolderAndWhatHeAimsAt()
    {
        using var game = TestGame.StartMatch("level-4", new() { IsDrawn = true, PictureWidth = 540 });
        var walkthrough = File.ReadAllLines(Path.Combine(game.Content.Root, "..", "tests", "Chalkline.Game.Tests", "Levels", "Strokes", "level-4.txt"));
        foreach (var (act, line) in walkthrough.Index().DistinctBy(route => route.Item.Split(':')[0]))
        {
            var strokes = line[(line.IndexOf(':') + 1)..].Split(';', StringSplitOptions.TrimEntries);
            foreach (var (index, stroke) in strokes.Index())
            {
                if (!game.IsAiming)
                    game.UntilAiming();
                var picture = Save(game.TakePicture(), $"aim-{act}-{index}");
                AssertBusy(picture);
                AssertInView(game, Stroke.ChestOf(game.Runner.Holder!));
                AssertInView(game, ((Stroke)stroke).WorldTarget(game));

                var thrower = game.Runner.Holder;
                game.Draw(stroke);
                Assert.NotNull(game.LastLaunch);
                if (game.LastLaunch?.DunkData is not null)
                {
                    game.Until(() => game.Get<GameBall>().Node.Position.Y > 3.2f);
                    Save(game.TakePicture(), "dunk");
                }
                else
                {
                    game.Run(0.25f);
                    Save(game.TakePicture(), $"flight-{act}-{index}");
                }

                game.Until(() => game.Runner.Attempt != AttemptState.Open || game.Runner.Holder != thrower);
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
