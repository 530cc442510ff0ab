namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>A few real seconds in place of a video. It closes by itself once watched, or earlier by its button.</summary>
public sealed class PlaceholderAdScreen(BasicButton closeButton, Meter meter, Label countdown, bool isRewarded) : Component
{
    public const int WatchSeconds = 5;

    // Long enough to read that the reward is earned.
    private const float LingerSeconds = 0.7f;

    private float _elapsed;
    private int _secondsShown = -1;

    public BasicButton CloseButton => closeButton;

    /// <summary>Raised once, with whether it was watched to the end.</summary>
    public GameEvent<bool> Closed { get; } = new();

    protected override void OnCreated()
    {
        closeButton.AddListener(Close);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.RealDelta;
        ShowProgress();
        if (_elapsed >= WatchSeconds + LingerSeconds)
            Close();
    }

    private void ShowProgress()
    {
        meter.Bar.Fill = Maths.Clamp01(_elapsed / WatchSeconds);
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(WatchSeconds - _elapsed));
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        countdown.Text = (isRewarded, secondsLeft) switch
        {
            (true, 0) => "<icon=check> REWARD EARNED!",
            (true, _) => $"REWARD IN {secondsLeft}",
            (false, 0) => "BACK TO THE GAME",
            (false, _) => $"BACK IN {secondsLeft}",
        };
    }

    private void Close()
    {
        if (IsDestroyed)
            return;

        Node.Destroy();
        Closed.Raise(_elapsed >= WatchSeconds);
    }
}
