/*
 * Keeps the live canvases in one sorted list, which painting walks forwards and the pointer search
 * walks backwards. A canvas calls Update when its life or order changes, and creating the stack
 * hooks LayOut to the frame's layout phase and pointer input to a router.
 */
namespace Chalkline.Engine.Ui;

/// <summary>The live canvases, back to front: lays them out, paints them, and finds what is under the pointer.</summary>
public sealed class CanvasStack
{
    private static readonly EngineLocal<CanvasStack> Local = new(() => new(GameEngine.Current));

    private readonly List<Canvas> _canvases = [];
    private readonly Painter _painter = new();

    private CanvasStack(GameEngine engine)
    {
        engine.On(FramePhase.Layout).Add(LayOut);
        new PointerRouter(this).Listen(engine.Input);
    }

    public static CanvasStack Current => Local.Value;

    /// <summary>The frontmost element that stops the pointer at a screen point; null where the world shows through.</summary>
    public Element? ElementAt(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            // Hit looks only downwards from the canvas, so a nested canvas must also check the
            // elements above it for IgnoresPointer.
            if (Hit(_canvases[i], point) is { } element && !IsIgnored(element))
                return element;
        }

        return null;
    }

    internal void Update(Canvas canvas)
    {
        // Removing first lets the same call add, move or drop a canvas. Among equal orders the
        // latest updated goes in front.
        _canvases.Remove(canvas);
        if (canvas.IsLive)
            _canvases.Insert(_canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
    }

    internal void Paint(RenderPass pass, float pixelsPerUnit)
    {
        _painter.Begin(pixelsPerUnit, clips: true);
        // A nested canvas is painted apart from its parent, so the alpha above it is multiplied in
        // here: 0.5 under 0.5 starts at 0.25.
        foreach (var canvas in _canvases)
            _painter.PaintTree(canvas, InheritedAlpha(canvas.Parent));
        pass.Items.AddRange(_painter.End());
    }

    private static Element? Hit(Element element, Vector2 point)
    {
        if (!element.Active || element.IgnoresPointer || element.IsCollapsed || (element.ClipsChildren && !element.Contains(point)))
            return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            // Nested canvases are skipped because they have their own entry and order in the list.
            if (element.Children[i] is Element child and not Canvas && Hit(child, point) is { } found)
                return found;
        }

        return element.BlocksPointer && element.Contains(point) ? element : null;
    }

    private static bool IsIgnored(Node? node) => node is Element element && (element.IgnoresPointer || IsIgnored(element.Parent));

    private static float InheritedAlpha(Node? node) => node is Element element ? element.Alpha * InheritedAlpha(element.Parent) : 1f;

    private void LayOut()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            // A canvas inside an element is laid out by that element's own pass.
            if (_canvases[i].Parent is not Element)
                _canvases[i].LayOut();
        }
    }
}
