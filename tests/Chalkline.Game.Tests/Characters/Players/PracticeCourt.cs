/*
 * Builds a running court for the player tests on top of TestGame. The constructor opens a scene
 * with the needed modules, initializes the clock, ball and players, and dresses both teams;
 * StartAct or StartAlone then resets everything and places players. A triggered throw freezes the
 * court through an event, and Throw plays the part of the aiming user: it launches the ball and
 * resumes play. HasFrozen carries that signal to the tests, which usually step until it is set.
 */
namespace Chalkline.Game.Tests.Characters.Players;

/// <summary>Ten dressed players, the ball and the match clock, with just enough of a referee to freeze play for aiming.</summary>
internal sealed class PracticeCourt : TestGame
{
    private readonly CustomTimeSerivice _clock;

    public PracticeCourt(int frameRate = 60) : base(new() { FrameRate = frameRate })
    {
        StartServices();
        // The scene's container supplies the services fetched below, so it has to be open before
        // the first Get.
        Scenes.Open(new Installer());
        _clock = Get<CustomTimeSerivice>();
        Ball = Get<GameBallService>();
        Players = Get<SportPlayersService>();
        _clock.Initialize();
        Ball.Initialize();
        Players.Initialize();
        // Friends wear the looks of player-1 to player-5 and enemies those of player-6 to
        // player-10. This is done once, and the acts started later only refer to the preset slots.
        Dress(SportPlayerTeamType.Friend, SportClubType.Rivers, firstPlayer: 1);
        Dress(SportPlayerTeamType.Enemy, SportClubType.Dragons, firstPlayer: 6);
        Players.OnSportPlayerTriggeredTrajectoryThrow.Add(() => Freeze(true));
        // A catch hands the ball over without force, unlike the start of an act, where it is put
        // in place with force.
        Players.OnSportPlayerCatchesBall.Add(player => GiveBall(player, force: false));
    }

    public SportPlayersService Players { get; }
    public GameBallService Ball { get; }
    public bool HasFrozen { get; private set; }
    public Vector3 BallPosition => Ball.GetBallTransform().Position;

    public SportPlayer this[ModularPlayerID role] => Players.GetTargetPlayer(role)!;

    /// <summary>Starts an act written as in a level file, and answers its first play.</summary>
    public ModularGameActionImproved StartAct(string players, string plays)
    {
        // With two dollar signs only double braces are filled in, so single ones stay as JSON.
        // Apostrophes become quotation marks afterwards, which lets tests write fragments without
        // escapes but means that no value may contain an apostrophe.
        var level = $$"""{ "goals": ["win", "win", "win"], "acts": [{ "players": { {{players}} }, "plays": { {{plays}} } }] }""";
        var act = new LevelLoader(Content).Parse(level.Replace('\'', '"'), "practice.json").GameActs[0];
        Restart();
        Players.PrepareSportPlayers(act.PlayersInitialDataFriends, SportPlayerTeamType.Friend);
        Players.PrepareSportPlayers(act.PlayersInitialDataEnemies, SportPlayerTeamType.Enemy);
        // The holder gets the ball before the start commands are launched, so a dribble or throw
        // among them begins with the ball in hand.
        GiveBall(this[act.StartGameAction.PlayerWhoCatchedBall], force: true);
        Order(act.StartGameAction.OnStartCommands);
        return act.StartGameAction;
    }

    /// <summary>An act of one player without the ball, who has no orders yet.</summary>
    public SportPlayer StartAlone(Vector3 position = default, float heading = 0f)
    {
        Restart();
        Players.PrepareSportPlayers(
            [new(ModularPlayerID.Friend_1, SportPlayerCharcterType.VisualsPreset1, position, new(0, heading, 0))],
            SportPlayerTeamType.Friend);
        return this[ModularPlayerID.Friend_1];
    }

    public void Restart()
    {
        // A flag left from the previous act would end the next wait for a freeze at once.
        HasFrozen = false;
        _clock.Restart();
        Ball.Restart();
        Players.Restart();
    }

    public void Order(IEnumerable<ImprovedTargetCommandData> commands)
    {
        // Setting the commands only stores them; the second call launches the first of each
        // player's list, within this same call.
        Players.SetPlayersCommands(commands);
        Players.LaunchCommandsExecution();
    }

    public void Order(SportPlayer player, BasicCommandType type, BasicCommandData data) =>
        Order([new(player.ModularPlayerID, [new(type, data)])]);

    public void Freeze(bool frozen)
    {
        HasFrozen = frozen;
        // Stopping the clock does not cover the animators, so they are paused and resumed
        // separately.
        _clock.UpdateTimeScale(frozen ? 0f : 1f);
        Players.UpdatePlayerAnimatorsPauseStatus(frozen);
    }

    public void GiveBall(SportPlayer player, bool force)
    {
        // Possession is both a flag on the player and the ball's place in his hand, and the two
        // are changed together here.
        player.UpdateHasBallStatus(true);
        Ball.PlaceToTargetContainer(player.RequestSpecialPointContainer(PlayerSpecialPointType.BallContainer)!, force);
    }

    /// <summary>Throws the ball to a point at the speed of a pass, resumes play, and answers the flight's time.</summary>
    public float Throw(SportPlayer holder, Vector3 target)
    {
        // At 20 units a second a target 10 away takes 0.5 seconds.
        var seconds = Vector3.Distance(BallPosition, target) / 20f;
        holder.UpdateHasBallStatus(false);
        // Solves d = v·t + g·t²/2 for the starting velocity, v = d/t - g·t/2, so that gravity
        // brings the ball to the target exactly when the time is up. The result is multiplied by
        // the ball's mass before it is handed over.
        Ball.LaunchWithVelocity(((target - BallPosition) / seconds - PhysicsWorld.Gravity * seconds / 2f) * Ball.GetBallMass());
        Freeze(false);
        return seconds;
    }

    /// <summary>Steps until something is so, and answers the game time that took.</summary>
    public float TimeUntil(Func<bool> condition)
    {
        var start = Time.Now;
        Until(condition);
        return Time.Now - start;
    }

    /// <summary>
    /// Slots 0 to 4 are added to VisualsPreset1 to give the preset keys, and to the first player's
    /// number to give the looks: with firstPlayer 6, slot 2 is player-8.
    /// </summary>
    private void Dress(SportPlayerTeamType team, SportClubType club, int firstPlayer) => Players.PrepareSportPlayersVisuals(
        Enumerable.Range(0, 5).ToDictionary(
            slot => SportPlayerCharcterType.VisualsPreset1 + slot,
            slot => Get<GameCharacterMaterialsConstructor>().ConstructPlayerVisuals($"player-{firstPlayer + slot}", club)!.VisualsData),
        team);

    private sealed class Installer : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<CustomTimeServiceInstaller>();
            builder.RegisterModule<ActionContentSerivceInstaller>();
            builder.RegisterModule<WorldDirectionsServiceInstaller>();
            builder.RegisterModule<GameBallServiceInstaller>();
            builder.RegisterModule<SportPlayersServiceInstaller>();
        }
    }
}
