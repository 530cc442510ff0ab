namespace Zorvane.SceneFader;

// The curtains of little squares, which fade in a few at a time, at random or in a ripple.
public static partial class CurtainTemplate
{
    private static FaderSquaresAnimation Squares(bool random)
    {
        Func<Image> Cell(Color color) => () => new Image { Color = color };

        Func<Image>[] cells = [Cell(Palette.Navy), Cell(Palette.DeepNavy)];
        Element Row() => new Row { SharesLength = true };
        var grid = new Column { SharesLength = true };
        var loading = LoadingMark(out _);
        var root = new Element(random ? "Random squares" : "Wave squares") { Children = [grid, loading] };
        return random
            ? root.Attach(new FaderRandomSquareAnimation(cells, Row, grid, loading) { PartCountCoef = 120f, PartsPerIterationCoef = 0.5f })
            : root.Attach(new FaderWaveSquareAnimation(cells, Row, grid, loading) { PartCountCoef = 120f, PartsPerIterationCoef = 0.5f });
    }
}
