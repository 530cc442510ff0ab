/// <summary>What a tab shows: its tab object is active only while the tab is open.</summary>
public class MainMenuTabContent(Node tabObject) : Component
{
    protected Node TabObject => tabObject;

    public virtual void AnimateTab_Show() => tabObject.Active = true;

    public virtual void AnimateTab_Hide() => tabObject.Active = false;

    /// <summary>Removes the tab's own listeners; runs when the content is destroyed.</summary>
    public virtual void Release() { }

    protected sealed override void OnDestroyed() => Release();
}
