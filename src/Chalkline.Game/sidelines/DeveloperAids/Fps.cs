/// <summary>Shows the real frame rate, averaged over an interval of scaled seconds, in bold white.</summary>
public sealed class Fps(Label fpsText, float updateInterval = 0.5f) : Component
{
    private float _accum;
    private int _frames;
    private float _timeLeft;

    protected override void OnFirstActive()
    {
        _timeLeft = updateInterval;
        fpsText.Style = fpsText.Style with { Weight = FontWeight.Bold };
        fpsText.Color = Color.White;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;

        _accum += 1 / Time.RealDelta;
        _frames++;
        if ((_timeLeft -= Time.Delta) > 0)
            return;

        fpsText.Text = $"fps:{(int)(_accum / _frames)}";
        (_timeLeft, _accum, _frames) = (updateInterval, 0, 0);
    }
}
