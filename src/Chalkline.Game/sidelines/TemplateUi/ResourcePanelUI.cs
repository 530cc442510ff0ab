using System.Globalization;

namespace UI.UIElements.Layouts;

/// <summary>The tweens of a <see cref="ResourcePanelUI"/>: its rolling count, its fade and its slide into a slot.</summary>
public sealed class ResourcePanelAnimations
{
    private Label? _countText;
    private Element? _canvasGroup;
    private Tween? _countChangeAnimation, _fadeAnimation, _adjustAnimation;

    public float ChangeCountTime { get; init; } = 0.5f;
    public Ease FadeCurve { get; init; } = Ease.Linear;
    public float MoveTime { get; init; } = 0.3f;
    public Ease MoveCurve { get; init; } = Ease.Linear;

    /// <summary>The number on the label.</summary>
    public int CurrentNumber { get; private set; }

    public void Init(Label countText, Element canvasGroup) => (_countText, _canvasGroup) = (countText, canvasGroup);

    public void ShowNumber(int count)
    {
        CurrentNumber = count;
        _countText!.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Rolls the label through every number on the way to the count.</summary>
    public void StartTextAnimation(int count)
    {
        _countChangeAnimation?.Stop();
        _countChangeAnimation = Tween.Value(_countText, CurrentNumber, count, ChangeCountTime, value => ShowNumber((int)MathF.Round(value)));
    }

    /// <summary>Takes as many seconds as the alpha has to travel: a full fade lasts one second.</summary>
    public void StartFadeAnimation(float to)
    {
        _fadeAnimation?.Stop();
        _fadeAnimation = _canvasGroup!.FadeTo(to, MathF.Abs(to - _canvasGroup.Alpha)).Eased(FadeCurve);
    }

    /// <summary>Slides the panel from wherever it was left to the middle of its slot.</summary>
    public void StartAdjustAnimation(Element body)
    {
        _adjustAnimation?.Stop();
        _adjustAnimation = body.OffsetTo(Vector2.Zero, MoveTime).Eased(MoveCurve);
    }
}

/// <summary>One resource of the bar: its icon, a plus button that does nothing, and a count that rolls to its new value.</summary>
public sealed class ResourcePanelUI : Component
{
    public required Image Icon { private get; init; }
    public required BasicButton PlusButton { private get; init; }
    public required Image PlusButtonIcon { private get; init; }
    public required Label CountText { private get; init; }

    /// <summary>The body of the panel, which fades when the panel stands beyond the visible slots.</summary>
    public required Element CanvasGroup { private get; init; }

    public int VisibleItemsCount { private get; init; } = 4;
    public ResourcePanelAnimations Animations { private get; init; } = new();

    public int CurrentNumber => Animations.CurrentNumber;

    private Element Body => (Element)Node;

    public void Init(ResourceConfigData? data)
    {
        Animations.Init(CountText, CanvasGroup);
        if (data is null)
            return;

        Icon.Sprite = data.Icon;
        PlusButtonIcon.Color = data.Color;
    }

    public void LoadResourceCount(int count) => Animations.ShowNumber(count);

    /// <summary>Stands at its slot at once.</summary>
    public void LoadPlaceholder(int index)
    {
        CanvasGroup.Alpha = index < VisibleItemsCount ? 1f : 0f;
        Body.Offset = Vector2.Zero;
    }

    /// <summary>Slides and fades to its slot.</summary>
    public void SetPlaceholder(int index)
    {
        Animations.StartFadeAnimation(index < VisibleItemsCount ? 1f : 0f);
        Animations.StartAdjustAnimation(Body);
    }

    public void SetResourceCount(int count) => Animations.StartTextAnimation(count);
}
