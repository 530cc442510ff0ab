namespace Chalkline.Harness;

public partial class TestEngine
{
    public void Press(Vector2 point)
    {
        Engine.Input.Press(point);
        Step();
    }

    /// <summary>Moves the pointer there at an even pace, over real seconds.</summary>
    public void MoveTo(Vector2 point, float seconds = 0f)
    {
        var from = Engine.Input.PointerPosition;
        var frames = Math.Max(1, (int)MathF.Round(seconds * Options.FrameRate));
        for (var frame = 1f; frame <= frames; frame++)
        {
            Engine.Input.Move(Vector2.Lerp(from, point, frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.Release(Engine.Input.PointerPosition);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the middle of an element. Whatever lies on top there gets the tap, as it would from a player.</summary>
    public void Tap(Element element) => Tap(element.ScreenRect.Center);

    public void Tap(Component control) => Tap((Element)control.Node);

    /// <summary>Waits until a player could press the label with this text, and taps it.</summary>
    public void Tap(string text)
    {
        Label? label = null;
        Until(() => (label = VisibleLabels.FirstOrDefault(other => other.Text == text && IsPressable(other))) is not null, what: $"'{text}' can be tapped");
        Tap(label!);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Type(string text)
    {
        Engine.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
    }

    /// <summary>Holds a key down for some seconds of play, then lets it go.</summary>
    public void HoldKey(Key key, float seconds)
    {
        Engine.Input.HoldKey(key);
        Engine.Input.PressKey(key);
        Run(seconds);
        Engine.Input.LetGoOfKey(key);
        Step();
    }

    /// <summary>Whether a label with this text in it is showing.</summary>
    public bool Shows(string text) => VisibleLabels.Any(label => label.Text.Contains(text));

    /// <summary>How many labels with this text in it are showing.</summary>
    public int CountShown(string text) => VisibleLabels.Count(label => label.Text.Contains(text));

    /// <summary>Whether a press on the middle of an element would reach the control that it belongs to.</summary>
    public static bool IsPressable(Element element) =>
        element.GetAbove<PointerTarget>() is { } target && PressablesReport.Reaches(target, element.ScreenRect.Center);

    private IEnumerable<Label> VisibleLabels => All<Label>().Where(label => !label.IsCollapsed && label.Color.A * AlphaOf(label) > 0.5f);

    private static float AlphaOf(Node? node) => node is Element element ? element.Alpha * AlphaOf(element.Parent) : 1f;
}
