using Zorvane.Modules.Levels;

namespace NewUI;

/// <summary>The win: the fade, then as many stars as were earned, and rays that grow with each.</summary>
public sealed class WinUI(ScreensService screens, ILevelsService levelsService) : ScreenUI(screens)
{
    private int _currentStarts;

    public required BasicButton BackgroundButton { private get; init; }
    public required StarsUI StarsUI { private get; init; }

    public override void Init()
    {
        base.Init();
        BackgroundButton.AddListener(() =>
        {
            Hide();
            levelsService.Next();
        });
    }

    public override void Show() => Show(0);

    public void Show(int starsCount)
    {
        _currentStarts = starsCount;
        base.Show();
    }

    public override Tween StartUnfadeAnimation() =>
        new Sequence(CanvasGroup).Then(base.StartUnfadeAnimation()).Then(() => StarsUI.StartAnimation(_currentStarts));
}
