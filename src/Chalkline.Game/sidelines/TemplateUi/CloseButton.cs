namespace Zorvane.UI;

/// <summary>Closes a screen. It is not a heads-up button, so it connects itself.</summary>
public sealed class CloseButton : Component
{
    public required BasicButton Button { private get; init; }
    public required BaseUI CloseUI { private get; init; }

    protected override void OnFirstActive() => Button.AddListener(() => CloseUI.Hide());
}
