using Zorvane.DeveloperUtilities;

/// <summary>Marks its node as part of the interface that the QA console hides and shows.</summary>
public abstract class QAHideContentBase : Component, IQAHideableContent
{
    public abstract void ToggleContent();

    protected override void OnCreated() => QAConsole.RegisterContent(this);

    protected override void OnDestroyed() => QAConsole.UnregisterContent(this);
}

/// <summary>Switches its canvas on and off.</summary>
public sealed class QAHideCanvasContent : QAHideContentBase
{
    public override void ToggleContent() => Node.Active = !Node.Active;

    /// <summary>Marks the outermost canvases of a scene, all but the developer tools' own.</summary>
    public static void MarkCanvases(Node scene)
    {
        foreach (var child in scene.Children)
        {
            if (child is Canvas canvas)
            {
                if (canvas.SortingOrder < CanvasOrder.DeveloperTools && canvas.Get<QAHideCanvasContent>() is null)
                    canvas.Attach(new QAHideCanvasContent());
            }
            else
                MarkCanvases(child);
        }
    }
}
