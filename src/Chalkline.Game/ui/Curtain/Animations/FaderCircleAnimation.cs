namespace Zorvane.SceneFader;

/// <summary>Discs that grow out of the middle of the screen until they cover it, and swell and fade away again.</summary>
public sealed class FaderCircleAnimation(IReadOnlyList<FaderCircleAnimation.AnimationData> animationItems, Image logo) : BaseSceneFaderAnimation
{
    private Sequence? _animationSequence;

    /// <summary>One disc. A disc that fades out as it shows is a flash that the discs above it chase.</summary>
    public sealed record AnimationData(
        Image Image,
        float ShowScaleSize,
        float HideScaleSize,
        float ShowScaleDuration,
        float HideScaleDuration,
        float ShowFadeDuration,
        float HideFadeDuration,
        bool ShowFadeOut = false,
        Ease ScaleEase = Easing.Default,
        Ease FadeEase = Easing.Default);

    // An immediate hide puts the object away, so a show brings it back before it plays.
    public override void Show(Action? callback)
    {
        _animationSequence?.Stop();
        Node.Active = true;
        var sequence = new Sequence(Node);
        foreach (var item in animationItems)
        {
            sequence.At(0f, item.Image.ScaleTo(item.ShowScaleSize, item.ShowScaleDuration).Eased(item.ScaleEase));
            sequence.At(0f, item.ShowFadeOut
                ? item.Image.FadeTo(1f, item.ShowFadeDuration / 2f).Eased(item.FadeEase).Looped(2, LoopMode.PingPong)
                : item.Image.FadeTo(1f, item.ShowFadeDuration).Eased(item.FadeEase));
        }

        _animationSequence = sequence.OnComplete(() => callback?.Invoke());
    }

    public override void Hide(Action? callback)
    {
        _animationSequence?.Stop();
        var sequence = new Sequence(Node);
        foreach (var item in animationItems)
        {
            item.Image.Scale = item.ShowScaleSize;
            sequence.At(0f, item.Image.ScaleTo(item.HideScaleSize, item.HideScaleDuration).Eased(item.ScaleEase));
            sequence.At(0f, item.Image.FadeTo(0f, item.HideFadeDuration).Eased(item.FadeEase));
        }

        _animationSequence = sequence.OnComplete(() =>
        {
            callback?.Invoke();
            SetAll(scale: 0f, alpha: 0f);
        });
    }

    public override void ShowImmediately()
    {
        Node.Active = true;
        foreach (var item in animationItems)
            (item.Image.Scale, item.Image.Alpha) = (item.ShowScaleSize, 1f);
        logo.Scale = 0f;
    }

    public override void HideImmediately()
    {
        Node.Active = false;
        SetAll(scale: 0f, alpha: 0f);
    }

    private void SetAll(float scale, float alpha)
    {
        foreach (var item in animationItems)
            (item.Image.Scale, item.Image.Alpha) = (scale, alpha);
    }
}
