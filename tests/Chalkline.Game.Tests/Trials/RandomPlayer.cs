using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Trials;

/// <summary>
/// A player who presses anything, anywhere, draws from the ball holder to whatever is near, resizes the window and puts the
/// game away. Presses at random mostly land where they started, in the menu; so this player counts the frames it spends on
/// each screen and learns where each button led it, and on a screen that has had more than its share it mostly presses what
/// it has not tried there yet, or what it saw lead to the screen it has seen least. Every choice comes from its seed.
/// </summary>
public sealed class RandomPlayer
{
    private const string Curtain = "curtain";
    private const string EscapeKey = "escape";
    private const string StrokePress = "stroke";

    // How often a screen that has had its share is left on purpose, rather than played on at random.
    private const double LeavingChance = 0.7;

    // How often a frozen match gets a line from the holder, rather than anything else; less when the last line led to a
    // screen that has had its share, as a line drawn without energy does.
    private const double StrokeChance = 0.5;
    private const double StrokeChanceTowardsTheSeen = 0.1;

    // How often a screen is left by any press at all, to learn again where it leads.
    private const double RetryingChance = 0.2;

    // Long enough for a pop-up to have come or gone after a press, so that the press is known by where it led.
    private const float SettlingSeconds = 0.4f;

    // How far a stroke ends from what it was meant for, in screen units.
    private const float StrokeError = 60f;

    // Longer than any curtain, cut-scene or throw, shorter than a player's patience.
    private const float StuckSeconds = 90f;

    // Three times the longest that hours of these players have spent on one screen before they found its way out, such as the
    // first start's choices or a pop-up that comes back each time the last energy is spent.
    private const float HeldMinutes = 10f;

    private static readonly string[] HoopTargets = ["rim", "board", "short", "wide"];
    private static readonly string[] Bends = ["", " left", " right"];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Dictionary<string, int> _frames = [];
    private readonly Dictionary<(string From, string Press), string> _leadsTo = [];
    private (string From, string Press)? _unlearned;
    private int _played;
    private int _sinceWayOut;
    private (string Screen, int Since) _stay = ("", 0);

    public RandomPlayer(TestGame game, int seed)
    {
        _game = game;
        _random = new(seed);
        game.Engine.On(FramePhase.Input).Add(() => _played++);
    }

    /// <summary>Frames played so far.</summary>
    public int Played => _played;

    /// <summary>Frames played on each screen.</summary>
    public IReadOnlyDictionary<string, int> Frames => _frames;

    /// <summary>The most frames played in a row with nothing to press, and the most on one screen, with where each was.</summary>
    public (int Frames, string Screen) LongestWithoutWayOut { get; private set; }

    public (int Frames, string Screen) LongestStay { get; private set; }

    /// <summary>
    /// Acts until this many frames have been played in all. Fails as soon as nothing a player could press has shown for
    /// longer than any wait of the game: a curtain that never lifts holds the player as surely as a screen without buttons.
    /// Fails too when one screen has kept the player for minutes, whatever it had to press.
    /// </summary>
    public void PlayUntil(int frames)
    {
        while (_played < frames)
        {
            var (screen, before) = (Screen, _played);
            Act();
            _sinceWayOut = HasWayOut ? 0 : _sinceWayOut + _played - before;
            if (_sinceWayOut > LongestWithoutWayOut.Frames)
                LongestWithoutWayOut = (_sinceWayOut, screen);
            Assert.True(_sinceWayOut < StuckSeconds * _game.Options.FrameRate,
                $"Nothing could be pressed for {StuckSeconds} s on {screen}, frame {_played}.");
            Assert.True(LongestStay.Frames < HeldMinutes * 60f * _game.Options.FrameRate,
                $"{LongestStay.Screen} held the player for {HeldMinutes} minutes, to frame {_played}.");
        }
    }

    /// <summary>What is showing: the scene, its open tab or state, and the pop-up on top.</summary>
    public string Screen
    {
        get
        {
            if (_game.Get<SceneFaderController>().Shown)
                return Curtain;
            var top = _game.All<PopUp>().Where(popUp => popUp.Canvas.Alpha > 0f).MaxBy(popUp => popUp.Canvas.SortingOrder);
            return (_game.Scene, top) switch
            {
                (SceneType.MainMenu, { } popUp) => $"menu {popUp.GetType().Name}",
                (SceneType.MainMenu, _) => $"menu {_game.OpenTab()}",
                (SceneType.GameScene, { } popUp) => $"match {popUp.GetType().Name}",
                (SceneType.GameScene, _) => _game.IsAiming ? "match aiming" : "match",
                (var scene, _) => scene.ToString()!,
            };
        }
    }

    /// <summary>Does one thing, and plays on until it has been done.</summary>
    public void Act()
    {
        var (screen, before) = (Screen, _played);
        Learn(screen);
        if (screen != _stay.Screen)
            _stay = (screen, before);

        var hasLeft = screen != Curtain && IsOverItsShare(screen) && _random.NextDouble() < LeavingChance && Leave(screen);
        if (!hasLeft)
            Wander(screen);

        _frames[screen] = _frames.GetValueOrDefault(screen) + _played - before;
        if (_played - _stay.Since > LongestStay.Frames)
            LongestStay = (_played - _stay.Since, screen);
    }

    private bool IsOverItsShare(string screen)
    {
        var (total, screens) = (0, 0);
        foreach (var (seen, frames) in _frames)
        {
            if (seen == Curtain)
                continue;
            total += frames;
            screens++;
        }

        return screens > 0 && _frames.GetValueOrDefault(screen) * screens > total;
    }

    // A press whose screen has not shown yet is learned once the curtain that it raised is gone.
    private void Learn(string screen)
    {
        if (_unlearned is not { } press || screen == Curtain)
            return;
        _leadsTo[press] = screen;
        _unlearned = null;
    }

    /// <summary>
    /// Presses something untried here, or what led to the screen least seen of those seen less than this one; now and then
    /// anything, as what a press did once is not always what it does. False when there is no such press: going from one
    /// crowded screen to another would only make the two of them the whole game.
    /// </summary>
    private bool Leave(string screen)
    {
        var presses = Presses().ToList();
        var here = _frames.GetValueOrDefault(screen);
        var choices = presses.Select(press => (press.Name, press.Act, Next: _leadsTo.GetValueOrDefault((screen, press.Name)), Tie: _random.Next()))
            .Where(choice => choice.Next is null || _frames.GetValueOrDefault(choice.Next) < here).ToList();
        if (_random.NextDouble() < RetryingChance && presses.Count > 0)
            Press(screen, presses[_random.Next(presses.Count)]);
        else if (choices.Count > 0)
        {
            var chosen = choices.MinBy(choice => (choice.Next is null ? -1 : _frames.GetValueOrDefault(choice.Next), choice.Tie));
            Press(screen, (chosen.Name, chosen.Act));
        }
        else
            return false;

        return true;
    }

    private void Press(string screen, (string Name, Action Act) press)
    {
        press.Act();
        _game.Run(SettlingSeconds);
        _unlearned = (screen, press.Name);
    }

    /// <summary>
    /// Whether anything that a player sees can be pressed, a level of the map tapped, or a line drawn. The developers' hidden
    /// corners do not count.
    /// </summary>
    public bool HasWayOut => !_game.Get<SceneFaderController>().Shown && (CanDraw || PlayersTargets().Any() || ShownLevels().Any());

    private IEnumerable<(string Name, Action Act)> Presses()
    {
        foreach (var target in PlayersTargets())
            yield return (NameOf(target.Element), () => _game.Tap(target.Element));

        foreach (var level in ShownLevels())
            yield return ($"level {level.Node.Position}", () => MapPointer.Tap(_game, level));

        yield return (EscapeKey, () => _game.PressKey(Key.Escape));
    }

    private IEnumerable<PointerTarget> PlayersTargets() =>
        _game.All<PointerTarget>().Where(target => TestEngine.IsPressable(target.Element) && target.Node?.NodeAbove<Canvas>()?.SortingOrder < CanvasOrder.DeveloperTools);

    // The levels of the open map that a tap would reach, past whatever stands over the map.
    private IEnumerable<WorldLevelWidget> ShownLevels()
    {
        if (_game.Scene != SceneType.MainMenu)
            return [];
        var levels = _game.OpenTab() switch
        {
            BottomMenuButtonType.Career => MapPointer.CareerLevels(_game),
            BottomMenuButtonType.Celebrities => MapPointer.CelebrityLevels(_game),
            _ => [],
        };
        return levels.Where(level => level.Node.IsLive && MapPointer.At(_game, level) is var point
            && Chalkline.Engine.Input.Screen.Area.Contains(point) && CanvasStack.Current.ElementAt(point) is null);
    }

    // Buttons of a kind share their names, so their first words tell them apart.
    private static string NameOf(Node node)
    {
        var path = node.Parent is { Parent: { } grandparent } parent ? $"{grandparent.Name}/{parent.Name}/{node.Name}" : node.Name;
        return node.Tree().OfType<Label>().FirstOrDefault(label => label.IsLive) is { } label ? $"{path} '{label.Text}'" : path;
    }

    private void Wander(string screen)
    {
        var roll = _random.NextDouble();
        if (CanDraw && _random.NextDouble() < DrawingChance(screen))
        {
            _game.Draw(AStroke());
            _unlearned = (screen, StrokePress);
        }
        else if (roll < 0.3)
            _game.Tap(RandomPoint());
        else if (roll < 0.45 && Presses().ToList() is { Count: > 0 } presses)
            presses[_random.Next(presses.Count)].Act();
        else if (roll < 0.6)
            _game.Drag(RandomPoint(), RandomPoint(), _random.NextSingle() * 0.8f);
        else if (roll < 0.65)
        {
            Display.Current.PixelSize = (_random.Next(200, 2400), _random.Next(200, 2400));
            _game.Step();
        }
        else if (roll < 0.68)
            PutAway();
        else
            _game.Run(_random.NextSingle() * 3f);
    }

    private double DrawingChance(string screen) =>
        _leadsTo.TryGetValue((screen, StrokePress), out var next) && IsOverItsShare(next) ? StrokeChanceTowardsTheSeen : StrokeChance;

    // Where the interface stands over the holder, a press there is its own and draws nothing.
    private bool CanDraw =>
        _game.Scene == SceneType.GameScene && !_game.Get<SceneFaderController>().Shown && _game.IsAiming && _game.Runner.Holder is { } holder
        && CanvasStack.Current.ElementAt(_game.OnScreen(Stroke.ChestOf(holder))) is null;

    // To the hoop or a player, as the eye falls; a line that bends goes round whoever stands between.
    private Stroke AStroke()
    {
        var holder = _game.Runner.Holder;
        var players = _game.Get<SportPlayersService>().ActPlayers.Where(player => player != holder).Select(player => player.ModularPlayerID.ToString());
        var targets = HoopTargets.Concat(players).ToList();
        var stroke = (Stroke)(targets[_random.Next(targets.Count)] + Bends[_random.Next(Bends.Length)]);
        return stroke with { Error = new(Between(-StrokeError, StrokeError), Between(-StrokeError, StrokeError)) };
    }

    // No frames while the window is minimised, and the wall clock goes on.
    private void PutAway()
    {
        _game.Engine.Input.CancelPointer();
        _game.Engine.BackgroundChanged.Raise(true);
        _game.Clock.Advance(TimeSpan.FromMinutes(_random.Next(1, 240)));
        _game.Engine.BackgroundChanged.Raise(false);
        _game.Step();
    }

    private float Between(float low, float high) => low + _random.NextSingle() * (high - low);

    private Vector2 RandomPoint() =>
        new(_random.NextSingle() * Chalkline.Engine.Input.Screen.Width, _random.NextSingle() * Chalkline.Engine.Input.Screen.Height);
}
