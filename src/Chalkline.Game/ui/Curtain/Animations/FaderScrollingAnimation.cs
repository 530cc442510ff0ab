namespace Zorvane.SceneFader;

/// <summary>A long picture that fades in and slowly scrolls to the left, with a turning ball and a loading label.</summary>
/// <param name="fadeImage">The picture. Its origin is its bottom left corner, and it is at least twice as wide as it scrolls.</param>
/// <param name="preferredWidth">How far the picture scrolls, in interface units: the width of the picture that it repeats.</param>
public sealed class FaderScrollingAnimation(
    Image fadeImage, float preferredWidth, Image loadingCircle, Element loadingTextCanvas, LoadingLabel loadingText) : BaseSceneFaderAnimation
{
    private const float ScrollTimes = 20f;

    public float FadeTime { get; init; } = 0.5f;

    public Ease FadeEase { get; init; } = Easing.Default;

    public override void Show(Action? callback)
    {
        fadeImage.StopTweens();
        fadeImage.Position = fadeImage.Position with { X = 0f, Y = 0f };
        loadingTextCanvas.FadeTo(1f, FadeTime).Eased(FadeEase);
        loadingCircle.FadeTo(1f, FadeTime).Eased(FadeEase);
        fadeImage.FadeTo(1f, FadeTime).Eased(FadeEase).OnUpdate(loadingText.Refresh).OnComplete(() => callback?.Invoke());
        fadeImage.MoveTo(fadeImage.Position with { X = -preferredWidth }, ScrollTimes * FadeTime);
        loadingCircle.LocalRotateTo(new(0f, 0f, -preferredWidth), ScrollTimes * FadeTime).Eased(Ease.Linear);
    }

    public override void Hide(Action? callback)
    {
        loadingTextCanvas.FadeTo(0f, FadeTime);
        loadingCircle.FadeTo(0f, FadeTime);
        fadeImage.FadeTo(0f, FadeTime).Eased(FadeEase).OnComplete(() => callback?.Invoke());
    }

    public override void ShowImmediately()
    {
        Node.Active = true;
        (fadeImage.Alpha, loadingTextCanvas.Alpha) = (1f, 1f);
        loadingText.Text = "";
    }

    public override void HideImmediately()
    {
        (fadeImage.Alpha, loadingTextCanvas.Alpha) = (0f, 0f);
        loadingText.Text = "";
    }
}
