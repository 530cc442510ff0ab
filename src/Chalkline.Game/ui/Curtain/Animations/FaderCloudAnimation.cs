namespace Zorvane.SceneFader;

/// <summary>Clouds that drift in from both sides over a fading backdrop, and drift back out.</summary>
/// <param name="minMaxMoveTime">The shortest and the longest time, in seconds, that a cloud takes to cross.</param>
/// <param name="leftParts">Clouds whose resting place, off the screen, is an anchored x of 0; where they stand when made is where they cover.</param>
public sealed class FaderCloudAnimation(
    Vector2 minMaxMoveTime, IReadOnlyList<Image> leftParts, IReadOnlyList<Image> rightParts, Image bgImage, Element loadingText)
    : BaseSceneFaderAnimation
{
    private readonly List<CloudStartPos> _startLeftPartPos = [];
    private readonly List<CloudStartPos> _startRightPartPos = [];

    public readonly record struct CloudStartPos(Image Cloud, float StartPosX);

    private IEnumerable<CloudStartPos> Clouds => _startLeftPartPos.Concat(_startRightPartPos);

    public override void Show(Action? callback) => Restart(hide: false, callback);

    public override void Hide(Action? callback) => Restart(hide: true, callback);

    public override void ShowImmediately()
    {
        Node.Active = true;
        StopRoutines();
        (bgImage.Alpha, loadingText.Alpha) = (1f, 1f);
        foreach (var (cloud, x) in Clouds)
            cloud.Offset = cloud.Offset with { X = x };
    }

    public override void HideImmediately()
    {
        StopRoutines();
        (bgImage.Alpha, loadingText.Alpha) = (0f, 0f);
        foreach (var (cloud, _) in Clouds)
            cloud.Offset = cloud.Offset with { X = 0f };
    }

    protected override void OnCreated()
    {
        _startLeftPartPos.AddRange(leftParts.Select(cloud => new CloudStartPos(cloud, cloud.Offset.X)));
        _startRightPartPos.AddRange(rightParts.Select(cloud => new CloudStartPos(cloud, cloud.Offset.X)));
    }

    private void Restart(bool hide, Action? callback)
    {
        StopRoutines();
        Run(token => MoveClouds(hide, callback, token));
    }

    private async Task MoveClouds(bool hide, Action? callback, CancellationToken token)
    {
        var alpha = hide ? 0f : 1f;
        bgImage.FadeTo(alpha, minMaxMoveTime.Y);
        loadingText.FadeTo(alpha, minMaxMoveTime.Y);
        foreach (var (cloud, x) in Clouds)
            cloud.OffsetTo(cloud.Offset with { X = hide ? 0f : x }, minMaxMoveTime.GetRandom());

        await Wait.Seconds(minMaxMoveTime.Y, token);
        callback?.Invoke();
    }
}
