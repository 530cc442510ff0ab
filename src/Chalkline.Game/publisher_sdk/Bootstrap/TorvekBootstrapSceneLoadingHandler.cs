namespace Oskra.TorvekSDK.Runtime;

/// <summary>Shows how far the SDK's start-up is.</summary>
public sealed class TorvekBootstrapSceneLoadingHandler(Meter slider, Label textDetails, Label textProgress) : Component
{
    public void SetSliderProgress(LoadingDictionaryValue step)
    {
        var percent = (int)MathF.Round(step.Progress);
        textDetails.Text = step.Description;
        textProgress.Text = $"{percent}%";
        slider.Bar.StopTweens();
        slider.Bar.FillTo(percent / 100f, Torvek.StepPause).Eased(Ease.Linear);
    }

    protected override void OnEnabled()
    {
        foreach (var progress in Torvek.Progress.All)
            progress.Add(SetSliderProgress);
    }

    protected override void OnDisabled()
    {
        foreach (var progress in Torvek.Progress.All)
            progress.Remove(SetSliderProgress);
    }
}
