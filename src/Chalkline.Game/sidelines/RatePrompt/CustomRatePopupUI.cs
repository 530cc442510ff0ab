namespace Zorvane.Features.RatePopup;

/// <summary>A window that asks for a rating.</summary>
public abstract class BaseRatePopupCustomView : Component
{
    public abstract void Initialize(IRatePopupProvider provider);
    public abstract void Show();
    public abstract void Hide();
}

/// <summary>One of the five stars: its picture, and the glint that runs across the lit ones.</summary>
public sealed record Star(global::Star Icon);

/// <summary>
/// Five stars, all lit when the window opens, and submit and cancel. Only a five-star submit hands over to the review; any
/// other answer just closes the window. Until a star is touched the rating is 0, so a plain submit asks for no review.
/// </summary>
public sealed class CustomRatePopupUI : BaseRatePopupCustomView
{
    private const float ShowDelay = 1f;
    private const float FadeSeconds = 0.25f;

    private int _rating;
    private IRatePopupProvider? _ratingPopupProvider;

    public required Element CanvasGroup { private get; init; }
    public required Element MainContent { private get; init; }
    public required BasicButton SubmitButton { private get; init; }
    public required BasicButton CancelButton { private get; init; }
    public required IReadOnlyList<BasicButton> StarButtons { private get; init; }
    public required IReadOnlyList<Star> Stars { private get; init; }

    public int Rating => _rating;

    public override void Initialize(IRatePopupProvider provider)
    {
        _ratingPopupProvider = provider;
        SubmitButton.AddListener(OnSubmit);
        CancelButton.AddListener(Hide);
        for (var i = 0; i < StarButtons.Count; i++)
        {
            var index = i;
            StarButtons[i].AddListener(() => OnStar(index));
        }

        HideInstantly();
    }

    public override void Show()
    {
        SetStarVisuals(Stars.Count - 1);
        CanvasGroup.FadeTo(1f, FadeSeconds).Eased(Ease.OutBack).OnComplete(() => CanvasGroup.IgnoresPointer = false);
        MainContent.ScaleTo(1f, FadeSeconds).Eased(Ease.OutBack);
    }

    public override void Hide()
    {
        CanvasGroup.IgnoresPointer = true;
        CanvasGroup.StopTweens();
        MainContent.StopTweens();
        CanvasGroup.FadeTo(0f, FadeSeconds).Eased(Ease.InBack).OnComplete(Node.Destroy);
        MainContent.ScaleTo(0f, FadeSeconds).Eased(Ease.InBack);
    }

    protected override void OnFirstActive() => Run(async lifetime =>
    {
        await Wait.Frame(lifetime);
        await Wait.Seconds(ShowDelay, lifetime);
        Show();
    });

    private void HideInstantly()
    {
        (CanvasGroup.IgnoresPointer, CanvasGroup.Alpha) = (true, 0f);
        MainContent.Scale = 0f;
    }

    private void OnStar(int index)
    {
        SetStarVisuals(index);
        _rating = index + 1;
    }

    // The stars up to the touched one light up, each glinting a little later than the one before.
    private void SetStarVisuals(int index)
    {
        for (var star = 0; star < Stars.Count; star++)
        {
            var icon = Stars[star].Icon;
            icon.IsEarned = star <= index;
            icon.StopTweens();
            icon.Scale = 1f;
            if (star <= index)
                new Sequence(icon).Pause(0.25f * star / Stars.Count).Then(icon.PunchScale(0.25f, 0.3f));
        }
    }

    private void OnSubmit()
    {
        if (_rating > 4)
            _ratingPopupProvider?.ShowRatePopup();
        Hide();
    }
}

/// <summary>Lays out the rating window over a shade, above every scene's screens.</summary>
public static class CustomRatePopupUITemplate
{
    public static CustomRatePopupUI Build(ButtonMaker buttons)
    {
        var stars = Enumerable.Range(0, 5).Select(_ => new global::Star(132f)).ToList();
        var row = new Element("Stars") { Place = Place.Across(Anchor.Top, 150f) };
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Place = Place.Centered(132f, 132f, (i - 2) * 150f);
            row.Add(stars[i]);
        }

        var submit = new TextButton(buttons, "SUBMIT", Tone.Main);
        var cancel = new TextButton(buttons, "NOT NOW", Tone.Plain) { Place = Place.Centered(Sizes.ButtonWidth, Sizes.SmallButtonHeight) };
        var frame = new PopUpFrame("RATE US")
        {
            Body = [new Paragraph("Enjoying the game? Tap a star to tell us how much."), row, submit, cancel],
        };
        frame.SortingOrder = CanvasOrder.AbovePopUp;
        return frame.Attach(new CustomRatePopupUI
        {
            CanvasGroup = frame,
            MainContent = frame.Window,
            SubmitButton = submit.Button,
            CancelButton = cancel.Button,
            StarButtons = [.. stars.Select(star => buttons.AttachTo(star))],
            Stars = [.. stars.Select(star => new Star(star))],
        });
    }
}
