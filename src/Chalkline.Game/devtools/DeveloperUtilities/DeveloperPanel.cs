namespace Zorvane.DeveloperUtilities;

/// <summary>
/// The window that asks for the access code. Only the exact code opens the tools; anything else is ignored. It opens with an
/// empty field, so that each login asks for the code again.
/// </summary>
public sealed class AccessPanel(string password, Element content, Button loginButton, Button closeButton, TextField passwordInputField)
    : Component
{
    public GameEvent OnAccessGranted { get; } = new();

    public GameEvent OnExit { get; } = new();

    public Element Content => content;

    public TextField PasswordInputField => passwordInputField;

    protected override void OnCreated()
    {
        loginButton.Clicked.Add(OnLoginButtonClicked);
        closeButton.Clicked.Add(OnCloseButtonClicked);
    }

    public void OnLoginButtonClicked()
    {
        if (!string.Equals(passwordInputField.Text, password, StringComparison.Ordinal))
            return;

        Hide();
        OnAccessGranted.Raise();
    }

    public void OnCloseButtonClicked()
    {
        Hide();
        OnExit.Raise();
    }

    public void Show()
    {
        if (!content.Active)
            passwordInputField.Text = "";
        content.Active = true;
    }

    public void Hide() => content.Active = false;
}

/// <summary>A tool of the developer panel: a canvas that the panel enables, with a button that opens and closes its window.</summary>
public abstract class BaseDeveloperTool : Component
{
    /// <summary>The tool's own window; a tool may have none.</summary>
    public Element? Content { get; init; }

    /// <summary>Everything of the tool, its toggle button included.</summary>
    public required Canvas ToolCanvas { get; init; }

    public required Button ToggleConsole { get; init; }

    public bool IsOpened { get; protected set; }

    protected override void OnCreated()
    {
        ToggleConsole.Clicked.Add(TogglePanel);
        InitInternal();
    }

    public virtual void Show() => ToolCanvas.Active = true;

    public virtual void Hide() => ToolCanvas.Active = false;

    protected abstract void InitInternal();

    public virtual void TogglePanel()
    {
        IsOpened = !IsOpened;
        Content?.Active = IsOpened;
    }

    /// <summary>Closes the window as if its button had been pressed while it was open.</summary>
    protected void Close()
    {
        IsOpened = false;
        Content?.Active = false;
    }
}

/// <summary>Shows the tools once the access panel lets a tester in, and hides them when it is closed.</summary>
public sealed class DeveloperPanel(AccessPanel accessPanel, IReadOnlyList<BaseDeveloperTool> developerTools) : Component
{
    public AccessPanel AccessPanel => accessPanel;

    public IReadOnlyList<BaseDeveloperTool> DeveloperTools => developerTools;

    protected override void OnCreated()
    {
        accessPanel.OnAccessGranted.Add(ShowTools);
        accessPanel.OnExit.Add(HideTools);
    }

    protected override void OnDestroyed()
    {
        accessPanel.OnAccessGranted.Remove(ShowTools);
        accessPanel.OnExit.Remove(HideTools);
    }

    /// <summary>Only shows: asking again while the access panel is up changes nothing.</summary>
    public void TogglePanel() => accessPanel.Show();

    public void ShowTools()
    {
        foreach (var tool in developerTools)
            tool.Show();
    }

    public void HideTools()
    {
        foreach (var tool in developerTools)
            tool.Hide();
    }
}

/// <summary>A spot that opens the access panel when it is held for two seconds of game time.</summary>
public sealed class DeveloperPanelEnabler(DeveloperPanel developerPanel) : PointerTarget
{
    public const float TimeToOpen = 2f;

    private Routine? _waitAndShowCoroutine;

    protected override void OnPressed(Vector2 point)
    {
        _waitAndShowCoroutine?.Stop();
        _waitAndShowCoroutine = Run(async token =>
        {
            await Wait.Seconds(TimeToOpen, token);
            developerPanel.TogglePanel();
        });
    }

    protected override void OnReleased() => _waitAndShowCoroutine?.Stop();
}
