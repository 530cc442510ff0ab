namespace Zorvane.SceneFader;

/// <summary>A word followed by none to three dots, by the clock.</summary>
public sealed class LoadingLabel(TextStyle style, string loadingTextStr = "Loading", float dotsSpeed = 1f) : Label(loadingTextStr, style)
{
    private readonly string[] _steps = [.. Enumerable.Range(0, 4).Select(dots => loadingTextStr + new string('.', dots))];

    public void Refresh() => Text = _steps[(int)(Time.Now * dotsSpeed % _steps.Length)];
}
