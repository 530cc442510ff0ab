/*
 * Parses a small level, GiveAndGo, and checks what LevelLoader builds from it: defaults, goals,
 * command chains and the graph of plays. Parse passes the text on with a fixed file path, which
 * the error messages repeat. Commands unwraps a chain to its command data so that it can be
 * compared by value. The error cases are made from the same text by replacement, so an edit to
 * GiveAndGo can leave them with nothing to replace.
 */
namespace Chalkline.Game.Tests.Characters;

public class LevelLoaderTests
{
    /// <summary>
    /// The trailing commas are deliberate input that the loader has to accept. A play is named
    /// after the player who catches the ball, and a further word tells two plays of one player
    /// apart, as in Friend_1 and Friend_1 finish.
    /// </summary>
    private const string GiveAndGo = """
        {
          "name": "Give and Go",
          "friends": { "club": "Rivers", "players": ["PLACEHOLDER", "player-2", "player-3", "player-4", "player-5"] },
          "goals": ["win", "passes Curve 2", "shot MoreThan 13.5: From downtown"],
          "acts": [{
            "score": [40, 41],
            "players": { "Friend_1": "at 0,8", "Friend_2": "at 8,8; slot 4", "Enemy_2": "at 0,14; face 5,14" },
            "plays": {
              "Friend_1": {
                "start": { "Friend_2": "turn ball; idle AskForPass1", "Friend_1": "dribble 1,9 2,10 RunWithBallFast" },
                "afterThrow": { "Friend_1": "run 0,18", "Enemy_2": "jump" },
                "next": ["Friend_2"],
              },
              "Friend_2": { "next": ["Friend_1 finish"] },
              "Friend_1 finish": { "start": { "Friend_1": "throw DunkStart" }, "next": ["Friend_2"] },
            },
          }],
        }
        """;

    [Fact]
    public void WhatIsLeftOutTakesItsDefault()
    {
        var level = Parse(GiveAndGo);
        var act = level.GameActs[0];

        Assert.Equal("give-and-go", level.GetLevelName());
        Assert.Equal(("player-6", WorldType.Arena, "Play?"), (level.EnemyPlayers[0], level.ArenaType, level.TeaserLabelsData.SecondLine));
        Assert.True(level.IsTutorialValid());
        Assert.False(level.IsGameplayValid());
        Assert.False(act.ActInfoData.IsNeedToShow());
        // Without a slot, Friend_1 and Enemy_2 take the number in their id. Rotations are yaw in
        // degrees: Friend_2 at 8,8 looks along negative x towards Friend_1 at 0,8, hence -90, and
        // Enemy_2 at 0,14 faces 5,14 along positive x, hence 90.
        Assert.Equal(
            [(ModularPlayerID.Friend_1, 1, 0f), (ModularPlayerID.Friend_2, 4, -90f), (ModularPlayerID.Enemy_2, 2, 90f)],
            act.PlayersInitialDataFriends.Concat(act.PlayersInitialDataEnemies)
                .Select(player => (player.ModularPlayerID, (int)player.VisualsPresset, MathF.Round(player.Rotation.Y))));
        // Text after a colon replaces the generated description, as in the third goal.
        Assert.Equal(
            [
                new GameGoalCompleteLevel { Description = "Win the match" },
                new GameGoalPassAmountWithType(BallPassType.Curve, 2) { Description = "Make 2 bounce passes" },
                new GameGoalScoreSpecificDistance(DistanceCompareType.MoreThan, 13.5f) { Description = "From downtown" },
            ],
            level.GameGoalsCollection);
    }

    [Fact]
    public void ChainsInterruptAndEndReadyButAThrowerFollowsThrough()
    {
        var play = Parse(GiveAndGo).GameActs[0].StartGameAction;
        // Entries keep the order of the text, so Friend_2 comes first and Friend_1, who holds the
        // ball, second.
        var (receiver, holder) = (Commands(play.OnStartCommands[0]), Commands(play.OnStartCommands[1]));
        var stand = new IdleCommandData(IdleAnimationType.Default);

        // The turn aims at 2,10, where the holder's dribble ends, not at 0,8 where it starts. Its
        // Force flag makes the chain interrupt; as the text already ends in an idle, no standing
        // one is added.
        Assert.Equal(
            [new RotateCommandData(new(2, 0, 10)) { Force = true }, new IdleCommandData(IdleAnimationType.AskForPass1)], receiver);
        Assert.Equal([new(1, 0, 9)], Assert.IsType<MovementSplineWithBallCommandData>(holder[0]).SplineData!.AffectorPoints);
        // The text gives this play no throw, so the loader supplies a DirectShot.
        Assert.Equal(new BallThrowCommandData(ThrowType.DirectShot), holder[1]);
        // Friend_1 has just thrown, so this run is not forced and lets the throw finish, whereas
        // the enemy's jump cuts in. Both chains are closed with a standing idle.
        Assert.Equal([new RunNoBallCommandData(new(0, 0, 18), MovementType.Run), stand], Commands(play.OnThrowCommands[0]));
        Assert.Equal([new JumpCommandData { Force = true }, stand], Commands(play.OnThrowCommands[1]));
    }

    [Fact]
    public void PlaysAreSharedByNameAndMayFormACycle()
    {
        var wing = Parse(GiveAndGo).GameActs[0].StartGameAction.PotentialGameActions.Single();
        var finish = wing.PotentialGameActions.Single();

        Assert.Equal(ModularPlayerID.Friend_1, finish.PlayerWhoCatchedBall);
        // Identity matters here: building a new play for each mention would never end on this
        // cycle.
        Assert.Same(wing, finish.PotentialGameActions.Single());
    }

    /// <summary>
    /// Replace changes all matches, so Friend_4 finish is renamed both as a key and in the next
    /// list, and the complaint is about the player, not a missing play. Slot 1 clashes because
    /// Friend_1 holds it by default.
    /// </summary>
    [Theory]
    [InlineData("\"name\"", "\"title\"", "title", "title")]
    [InlineData("Rivers", "Lakes", "friends.club", "")]
    [InlineData("player-3", "nobody", "friends.players[2]", "nobody")]
    [InlineData("\"win\", ", "", "goals", "exactly 3")]
    [InlineData("Curve 2", "Curly 2", "goals[1]", "Straight, Floor, Curve")]
    [InlineData("slot 4", "slot 1", "acts[0].players.Friend_2", "taken by Friend_1")]
    [InlineData("at 0,8", "at 0, 8", "acts[0].players.Friend_1", "no space")]
    [InlineData("face 5,14", "face Friend_5", "acts[0].players.Enemy_2", "Friend_5 is not among")]
    [InlineData("\"Enemy_2\": \"jump", "\"Enemy_3\": \"jump", "acts[0].plays.Friend_1.afterThrow.Enemy_3", "Enemy_3 is not among")]
    [InlineData("\"jump\"", "\"jump high\"", "acts[0].plays.Friend_1.afterThrow.Enemy_2", "\"high\" is not expected")]
    [InlineData("run 0,18", "dribble 0,18", "acts[0].plays.Friend_1.afterThrow.Friend_1", "only the ball holder")]
    [InlineData("AskForPass1", "AskForPass1; jump", "acts[0].plays.Friend_1.start.Friend_2", "nothing can follow")]
    [InlineData("[\"Friend_1 finish\"]", "[\"Friend_3\"]", "acts[0].plays.Friend_2.next[0]", "no play \"Friend_3\"")]
    [InlineData("[\"Friend_1 finish\"]", "[]", "acts[0].plays.Friend_1 finish", "no play leads here")]
    [InlineData("Friend_1 finish", "Friend_4 finish", "acts[0].plays.Friend_4 finish", "Friend_4 is not among")]
    [InlineData("\"Friend_2\": { ", "\"Friend_2\": { \"alleyOop\": true, ", "acts[0].plays.Friend_1.next[0]", "lob")]
    public void AMistakeNamesItsFileAndField(string right, string wrong, string field, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Parse(GiveAndGo.Replace(right, wrong)));

        Assert.StartsWith($"levels/give-and-go.json: {field}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static GameLevelConfig Parse(string json) =>
        new LevelLoader(ContentFolder.Locate(), id => id.StartsWith("player-")).Parse(json, "levels/give-and-go.json");

    private static List<BasicCommandData?> Commands(ImprovedTargetCommandData entry) =>
        entry.BasicComandDataChain.ConvertAll(pair => pair.customClass);
}
