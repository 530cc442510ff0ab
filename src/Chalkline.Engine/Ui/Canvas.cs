namespace Chalkline.Engine.Ui;

/// <summary>
/// A layer of interface on the screen. Canvases are drawn by their sorting order, over the world; one nested in another
/// takes its place, pose and alpha from above but is drawn by its own order.
/// </summary>
public class Canvas(string name = "", int sortingOrder = 0) : Element(name)
{
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            OnLifeChanged();
        }
    } = sortingOrder;

    private protected override Rect ParentRect => (Parent as Element)?.Rect ?? Screen.Area;

    private protected override void OnLifeChanged() => CanvasStack.Current.Update(this);
}
