namespace Chalkline.Engine.Ui;

/// <summary>Shares its rectangle among its active children in equal cells, row by row from the top left.</summary>
public class Grid(int columns, int rows) : Element
{
    public Vector2 Spacing { get; set; }

    protected override void OnLayOut()
    {
        var pitch = (Size + Spacing) / new Vector2(columns, rows);
        var cell = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true, IgnoresLayout: false } child)
                continue;

            child.Place = Place.At(Anchor.TopLeft, pitch.X - Spacing.X, pitch.Y - Spacing.Y, cell % columns * pitch.X, -(cell / columns) * pitch.Y);
            cell++;
        }
    }
}
