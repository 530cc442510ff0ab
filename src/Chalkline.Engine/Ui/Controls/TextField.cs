/*
 * Edits a line of text while focused. Focus subscribes to typing, keys and presses, and Unfocus
 * removes the same three handlers, whether a key, a press outside or disabling ends the edit.
 * Typing and Backspace go through Edit, which raises Changed; setting Text from code only redraws
 * the label.
 */
namespace Chalkline.Engine.Ui;

/// <summary>One line of typed text, shown in a label. A click gives it the keyboard; Enter or a press elsewhere ends the edit.</summary>
public class TextField(Label label) : PointerTarget
{
    private const string Caret = "|";

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public string Placeholder { get; init; } = "";

    /// <summary>Shows dots in place of what is typed.</summary>
    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool IsFocused { get; private set; }

    /// <summary>The player typed or deleted something.</summary>
    public GameEvent<string> Changed { get; } = new();

    private static InputQueue Input => GameEngine.Current.Input;

    public void Focus()
    {
        // A click on a focused field must not subscribe the handlers a second time.
        if (IsFocused)
            return;

        IsFocused = true;
        Input.TextTyped.Add(Type);
        Input.KeyPressed.Add(PressKey);
        Input.PointerPressed.Add(EndIfOutside);
        Show();
    }

    protected override void OnEnabled()
    {
        label.ReadsTags = false;
        Show();
    }

    protected override void OnDisabled() => Unfocus();

    protected internal override void OnClicked() => Focus();

    /// <summary>
    /// Cuts the joined text, not the input: with a limit of 4, "abc" and "de" give "abcd". Text set
    /// from code is not cut.
    /// </summary>
    private void Type(string typed) => Edit(string.Concat((Text + typed).Take(MaxLength)));

    private void PressKey(Key key)
    {
        if (key != Key.Backspace)
            Unfocus();
        else if (Text.Length > 0)
            Edit(Text[..^1]);
    }

    private void Edit(string text)
    {
        Text = text;
        Changed.Raise(text);
    }

    private void EndIfOutside(Vector2 point)
    {
        if (!Element.Contains(point))
            Unfocus();
    }

    private void Unfocus()
    {
        IsFocused = false;
        Input.TextTyped.Remove(Type);
        Input.KeyPressed.Remove(PressKey);
        Input.PointerPressed.Remove(EndIfOutside);
        Show();
    }

    private void Show()
    {
        // The placeholder gives way on focus, even with nothing typed, so that the caret shows. A
        // focused, masked "abc" reads "•••|".
        var isEmpty = Text.Length == 0 && !IsFocused;
        label.Text = isEmpty ? Placeholder : (IsMasked ? new string('•', Text.Length) : Text) + (IsFocused ? Caret : "");
        label.Alpha = isEmpty ? 0.5f : 1f;
    }
}
