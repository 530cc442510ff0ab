namespace Zorvane.SceneFader;

/// <summary>
/// A word followed by none to three dots, by the clock. The word stands still while its dots come and go: the label is as
/// wide as the word with all three, in the middle of its place, and the text starts at its left edge.
/// </summary>
public sealed class LoadingLabel : Label
{
    private const int MostDots = 3;

    private readonly string[] _steps;
    private readonly Label _widest;
    private readonly float _dotsSpeed;

    public LoadingLabel(TextStyle style, string loadingTextStr = "Loading", float dotsSpeed = 1f) : base(loadingTextStr, style)
    {
        _steps = [.. Enumerable.Range(0, MostDots + 1).Select(dots => loadingTextStr + new string('.', dots))];
        _widest = new Label(_steps[^1], style) { FitsText = true };
        _dotsSpeed = dotsSpeed;
        Align = Anchor.Left;
    }

    public void Refresh() => Text = _steps[(int)(Time.Now * _dotsSpeed % _steps.Length)];

    protected override void OnLayOut() => Size = Size with { X = _widest.TextSize.X };
}
