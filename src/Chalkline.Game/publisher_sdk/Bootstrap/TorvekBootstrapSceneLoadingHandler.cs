namespace Oskra.TorvekSDK.Runtime;

/// <summary>Shows how far the SDK's start-up is.</summary>
public sealed class TorvekBootstrapSceneLoadingHandler(Meter slider, Label textDetails, Label textProgress) : Component
{
    /// <summary>Shows a step: its text, its percentage, and the bar sliding to it within one pause between steps.</summary>
    public void SetSliderProgress(float progress, string text)
    {
        var percent = (int)MathF.Round(progress);
        textDetails.Text = text;
        textProgress.Text = $"{percent}%";
        slider.Bar.StopTweens();
        slider.Bar.FillTo(percent / 100f, Torvek.StepPause).Eased(Ease.Linear);
    }

    protected override void OnEnabled()
    {
        foreach (var progress in Torvek.Progress.All)
            progress.Add(OnProgress);
    }

    protected override void OnDisabled()
    {
        foreach (var progress in Torvek.Progress.All)
            progress.Remove(OnProgress);
    }

    private void OnProgress(LoadingDictionaryValue step) => SetSliderProgress(step.Progress, step.Description);
}
