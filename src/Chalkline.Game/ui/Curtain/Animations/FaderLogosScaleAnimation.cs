namespace Zorvane.SceneFader;

/// <summary>Tiles that pop up one after another until they cover the screen, and shrink away in the same order.</summary>
public sealed class FaderLogosScaleAnimation(IList<Node> items) : BaseSceneFaderAnimation
{
    public float ItemAppearTime { get; init; } = 1f;
    public float ItemHideTime { get; init; } = 1f;

    /// <summary>Seconds between one tile and the next.</summary>
    public float ItemAnimationDelay { get; init; } = 0.1f;

    public Ease ItemAnimationEase { get; init; } = Ease.InOutCubic;

    public override void Show(Action? callback)
    {
        StopRoutines();
        Run(token => ScaleItems(1f, ItemAppearTime, callback, token));
    }

    public override void Hide(Action? callback)
    {
        StopRoutines();
        Run(token => ScaleItems(0f, ItemHideTime, callback, token));
    }

    // The immediate ones leave a running show or hide to finish: each sets what that one is heading for anyway.
    public override void ShowImmediately()
    {
        Node.Active = true;
        SetAll(1f);
    }

    public override void HideImmediately() => SetAll(0f);

    private void SetAll(float scale)
    {
        items.Shuffle();
        foreach (var item in items)
        {
            item.StopTweens();
            item.Scale = scale;
        }
    }

    private async Task ScaleItems(float scale, float time, Action? callback, CancellationToken token)
    {
        // By index: an immediate show or hide may shuffle the list on the way.
        for (var i = 0; i < items.Count; i++)
        {
            await Wait.Seconds(ItemAnimationDelay, token);
            var item = items[i];
            item.StopTweens();
            item.ScaleTo(scale, time).Eased(ItemAnimationEase);
        }

        await Wait.Seconds(time, token);
        callback?.Invoke();
    }
}
