using Zorvane.Modules.AdaptivePerformance;

namespace Chalkline.Benchmarks;

/// <summary>
/// A match in the full arena whose first act, with all ten players on the court, is played over and over, with frames of
/// the floor drawn after each act.
/// </summary>
public sealed class MatchRun : IDisposable
{
    private const string Level = "level-4";
    private const int FloorFramesAfterAnAct = 60;

    private readonly TestGame _game;
    private readonly FrameTimer _timer;
    private readonly LevelPlayer _player;
    private readonly Route _act;
    private readonly Floor? _floor;

    public MatchRun(Floor? floor = null)
    {
        _floor = floor;
        _game = TestGame.WithServices(new() { IsDrawn = true });
        _timer = new(_game) { IsRecording = false };
        _player = new(_game, Level);
        _act = Walkthrough.Load(Level).BestRun.First();
        _game.OpenMatch(Level);

        // The first act after the scene has opened, with the run's first basket in it.
        _timer.Restart();
        _timer.IsRecording = true;
        _player.PlayAct(_act);
        FirstAct = _timer.Sample();
        _timer.IsRecording = false;
        _floor?.Draw(FloorFramesAfterAnAct);
    }

    public FrameSample FirstAct { get; }

    public FrameSample PlayActs(QualityLevel quality, int acts)
    {
        var presets = (AdaptivePerformanceService)_game.Get<IAdaptivePerformanceService>();
        presets.DisableAutoSettings();
        Action choose = quality switch
        {
            QualityLevel.Low => presets.ForceSetPresetLow,
            QualityLevel.Medium => presets.ForceSetPresetMedium,
            _ => presets.ForceSetPresetHigh,
        };
        choose();

        // One act unmeasured, for whatever the new quality makes once.
        _player.PlayAct(_act);
        _timer.Restart();
        _timer.IsRecording = true;
        for (var act = 0; act < acts; act++)
        {
            _player.PlayAct(_act);
            _timer.IsRecording = false;
            _floor?.Draw(FloorFramesAfterAnAct);
            _timer.IsRecording = true;
        }

        _timer.IsRecording = false;
        return _timer.Sample();
    }

    public void Dispose()
    {
        _timer.Dispose();
        _game.Dispose();
    }
}
