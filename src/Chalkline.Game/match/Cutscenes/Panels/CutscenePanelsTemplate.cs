/// <summary>What lies over a cutscene: the skip hint and the loading overlay.</summary>
public static class CutscenePanelsTemplate
{
    private const float SpinnerSize = 200f;
    private const float SpinSeconds = 1.5f;
    private const float HintPump = 1.1f;

    public static CutsceneSkipPanel BuildSkipPanel(ButtonMaker buttons)
    {
        var text = new Label("TAP TO SKIP", TextStyles.Subheading);
        // The pump does not start by itself: CutsceneSkipPanel launches it once the hint has
        // grown.
        var pumper = text.Attach(new AFKPumper(HintPump) { AutoLaunch = false, PumpInterval = 0f });
        // Scale 0 keeps the hint out of sight until the panel grows it. The panel scales this
        // outer element while the pumper sits on the text inside, so each animation has a node of
        // its own.
        var hint = new Element { Place = Place.Across(Anchor.Bottom, Sizes.RowHeight, y: Gap.Huge), Scale = 0f, Children = [text] };
        // This one element takes the taps for the button and is also handed to the panel as the
        // image whose pointer it switches.
        var area = new Element { IgnoresPointer = true, Children = [hint] };
        return new Canvas("Cutscene skip", CanvasOrder.Cutscene) { Children = [area] }
            .Attach(new CutsceneSkipPanel(hint, buttons.AttachTo(area, pumps: false), pumper, area));
    }

    public static CutsceneLoadingOverlayWidget BuildLoadingOverlay()
    {
        var ball = new Image(Sprites.Load("brand/ball", 320)) { Place = Place.Centered(SpinnerSize, SpinnerSize) };
        var rotator = ball.Attach(new AFKRotator(new(0f, 0f, -360f), SpinSeconds));
        var content = new Element { Alpha = 0f, Children = [Backdrop.Build(), ball] };
        return new Canvas("Cutscene loading", CanvasOrder.CutsceneLoading) { Children = [content] }
            .Attach(new CutsceneLoadingOverlayWidget(content, rotator));
    }
}
