namespace Zorvane.SceneFader;

/// <summary>The curtain's objects.</summary>
public static class CurtainTemplate
{
    public const int SortingOrder = CanvasOrder.Curtain;

    private static readonly TextStyle Loading = new(56, FontWeight.Heavy) { Slanted = true };

    public static SceneFaderController Build()
    {
        var fader = BlackScreen();
        var canvas = new Canvas("Curtain", SortingOrder) { Children = [fader.Node] };
        return canvas.Attach(new SceneFaderController(fader, canvas));
    }

    private static FaderBlackScreenAnimation BlackScreen()
    {
        var ball = new Image(Sprites.Load("brand/ball", 320)) { Place = Place.Centered(240, 240, y: 80) };
        var label = new LoadingLabel(Loading) { Place = Place.Centered(600, 80, y: -130) };
        var content = new Element { Alpha = 0f, Children = [Backdrop.Build(), ball, label] };
        return content.Attach(new FaderBlackScreenAnimation(content, ball, label) { FadeTime = 0.35f, CircleRotateTime = 2.5f });
    }
}
