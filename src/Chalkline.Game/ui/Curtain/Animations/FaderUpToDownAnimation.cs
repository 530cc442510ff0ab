namespace Zorvane.SceneFader;

/// <summary>
/// Two like panels: one drops from above the screen to cover it, and the other, which then stands in its place, drops on
/// below the screen to uncover it. Where they stand when made is where they cover.
/// </summary>
public sealed class FaderUpToDownAnimation(Element upImage, Element downImage) : BaseSceneFaderAnimation
{
    private float _upImageStartY, _downImageStartY;

    /// <summary>The time of a show or a hide, in seconds; each panel moves for half of it.</summary>
    public float AnimationTime { get; init; } = 0.8f;

    /// <summary>The anchored height of the upper panel before it drops: above the screen.</summary>
    public required float UpImageTargetY { get; init; }

    /// <summary>The anchored height of the lower panel once it has dropped: below the screen.</summary>
    public required float DownImageTargetY { get; init; }

    public override void Show(Action? callback)
    {
        StopRoutines();
        Run(token => Drop(upImage, _upImageStartY, () =>
        {
            SetY(downImage, _downImageStartY);
            upImage.Active = false;
        }, callback, token));
    }

    public override void Hide(Action? callback)
    {
        StopRoutines();
        Run(token => Drop(downImage, DownImageTargetY, () =>
        {
            SetY(upImage, UpImageTargetY);
            upImage.Active = true;
        }, callback, token));
    }

    public override void ShowImmediately()
    {
        Node.Active = true;
        StopRoutines();
        SetY(upImage, _upImageStartY);
        SetY(downImage, _downImageStartY);
        upImage.Active = false;
    }

    // Leaves the panels as a hide does, the upper one waiting above the screen, so that the next show drops it.
    public override void HideImmediately()
    {
        StopRoutines();
        SetY(downImage, DownImageTargetY);
        SetY(upImage, UpImageTargetY);
        upImage.Active = true;
    }

    protected override void OnCreated() => (_upImageStartY, _downImageStartY) = (upImage.Offset.Y, downImage.Offset.Y);

    private async Task Drop(Element panel, float y, Action swap, Action? callback, CancellationToken token)
    {
        panel.OffsetTo(panel.Offset with { Y = y }, AnimationTime / 2f);
        await Wait.Seconds(AnimationTime / 2f, token);
        swap();
        await Wait.Frame(token);
        callback?.Invoke();
    }

    private static void SetY(Element panel, float y) => panel.Offset = panel.Offset with { Y = y };
}
