namespace Zorvane.SceneFader;

/// <summary>Bands across the screen that fill from alternate sides, and empty again.</summary>
/// <param name="waveParrent">A column that shares its height among the bands.</param>
public sealed class FaderWaveAnimation(IReadOnlyList<Func<Image>> wavePrefabs, Column waveParrent, Element loadingText) : FaderRoutineAnimation
{
    private readonly List<Image> _parts = [];

    /// <summary>The time of a show or a hide, in seconds.</summary>
    public float AnimationTime { get; init; } = 0.5f;

    /// <summary>How many bands there are; a part of one makes one more.</summary>
    public float WaveCount { get; init; } = 8f;

    public IReadOnlyList<Image> Parts => _parts;

    protected override void OnCreated()
    {
        _parts.Clear();
        for (var k = 0; _parts.Count < WaveCount; k = (k + 1) % wavePrefabs.Count)
        {
            var band = waveParrent.Add(wavePrefabs[k]());
            band.FillMode = k % 2 == 0 ? FillMode.FromRight : FillMode.FromLeft;
            _parts.Add(band);
        }
    }

    protected override void SetAt(float fill)
    {
        foreach (var band in _parts)
            band.Fill = fill;
        loadingText.Alpha = fill;
    }

    protected override async Task MoveTowards(float fill, Action? callback, CancellationToken token)
    {
        foreach (var band in _parts)
            band.FillTo(fill, AnimationTime).Eased(Ease.Linear);
        loadingText.FadeTo(fill, AnimationTime);
        await Wait.Seconds(AnimationTime, token);
        callback?.Invoke();
    }
}
