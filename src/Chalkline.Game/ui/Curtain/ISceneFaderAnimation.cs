namespace Zorvane.SceneFader;

/// <summary>The look of the curtain. Starting a show or a hide ends the one before, whose callback then never comes.</summary>
public interface ISceneFaderAnimation
{
    void Show(Action? callback);

    void Hide(Action? callback);

    void ShowImmediately();

    void HideImmediately();
}

public abstract class BaseSceneFaderAnimation : Component, ISceneFaderAnimation
{
    public abstract void Hide(Action? callback);

    public abstract void HideImmediately();

    public abstract void Show(Action? callback);

    public abstract void ShowImmediately();
}
