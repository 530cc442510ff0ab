namespace Chalkline.Engine.Ui;

/// <summary>A switch that a click flips. Its look follows <see cref="Shown"/>.</summary>
public class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Shown.Raise(value);
        }
    }

    /// <summary>The state was set, by the player or by code.</summary>
    public GameEvent<bool> Shown { get; } = new();

    /// <summary>The player flipped it.</summary>
    public GameEvent<bool> Changed { get; } = new();

    protected internal override void OnClicked()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.OnClicked();
    }
}
