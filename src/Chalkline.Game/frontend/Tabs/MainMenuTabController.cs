/// <summary>
/// One tab of the main menu, paired with the <see cref="MainMenuTabContent"/> that it shows. The bottom bar opens it, and
/// asks it whether it is locked and whether its button should call for attention.
/// </summary>
/// <remarks>
/// A tab comes from an installer of its own, listed in <see cref="MainMenuSceneInstaller"/>. The installer puts the
/// content in the scene with <c>RegisterObject</c> and the controller with <c>RegisterService&lt;T&gt;().AutoActivate()</c>.
/// The bar and the bootstrap take each of the five controllers by its class; each class has an awaitable
/// <c>Initialize()</c>, which the bootstrap awaits in the menu's start-up order before the first tab opens. A map tab draws
/// behind the interface, so its content keeps clear of the top panel and the bar (<see cref="MainMenuLayout"/>).
/// </remarks>
public abstract class MainMenuTabController
{
    public abstract MainMenuTabContent GetTabContent();

    /// <summary>Runs once the tab is showing.</summary>
    public virtual void OnTabShowActions() { }

    public virtual void AnimateTabShow()
    {
        GetTabContent().AnimateTab_Show();
        OnTabShowActions();
    }

    public virtual void AnimateTabHide() => GetTabContent().AnimateTab_Hide();

    public abstract bool DoNeedAttentionPin();

    /// <summary>A locked tab never opens: its button only says what unlocks it.</summary>
    public abstract bool IsLocked();
}
