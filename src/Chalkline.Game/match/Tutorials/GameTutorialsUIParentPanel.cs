/// <summary>The canvas that the tutorials draw on, over the court and under the pop-ups. It lets every touch through to the stroke.</summary>
public sealed class GameTutorialsUIParentPanel(Canvas tutorialsCanvas, Element tutorialsParent) : Component
{
    public Canvas GetTutorialsCanvas() => tutorialsCanvas;

    public Element GetTutorialsContainer() => tutorialsParent;

    public static GameTutorialsUIParentPanel Build()
    {
        var parent = new Element("Tutorials") { Place = Place.Fill, IgnoresPointer = true };
        var canvas = new Canvas("Tutorials", CanvasOrder.Tutorial) { IgnoresPointer = true, Children = [parent] };
        return canvas.Attach(new GameTutorialsUIParentPanel(canvas, parent));
    }
}
