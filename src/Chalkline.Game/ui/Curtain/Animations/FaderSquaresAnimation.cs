namespace Zorvane.SceneFader;

/// <summary>
/// A checkerboard of cells over the whole screen that fade in and out a few at a time. The cells are made when the
/// animation is; the cell templates alternate along a row, and each row starts one template later than the row above.
/// </summary>
public abstract class FaderSquaresAnimation(
    IReadOnlyList<Func<Image>> horizontalPartPrefabs, Func<Element> verticalPartPrefab, Element partParrent, Element loadingText)
    : FaderRoutineAnimation
{
    private const float LoadingTextFadeTime = 0.3f;
    private const float CellFadeTime = 0.1f;

    private List<Image> _parts = [];
    private int _partsPerIteration;

    /// <summary>How many cells start fading in each frame, for every row of the grid.</summary>
    public float PartsPerIterationCoef { get; init; } = 0.5f;

    /// <summary>The side of a cell, in interface units.</summary>
    public float PartCountCoef { get; init; } = 120f;

    public IReadOnlyList<Image> Parts => _parts;

    /// <summary>The order in which the cells fade.</summary>
    protected abstract List<Image> Order(List<Image> parts);

    protected override void OnCreated() => BuildGrid();

    protected override void SetAt(float alpha)
    {
        loadingText.Alpha = alpha;
        foreach (var part in _parts)
            part.FadeTo(alpha, 0f);
    }

    // One cell starts alone, then a batch each frame; the callback comes as the last batch starts, before it has faded.
    protected override async Task MoveTowards(float alpha, Action? callback, CancellationToken token)
    {
        _parts = Order(_parts);
        loadingText.FadeTo(alpha, LoadingTextFadeTime);
        var batch = Math.Max(_partsPerIteration, 1);
        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i].FadeTo(alpha, CellFadeTime);
            if (i % batch == 0)
                await Wait.Frame(token);
        }

        callback?.Invoke();
    }

    private void BuildGrid()
    {
        _parts = [];
        var columns = (int)Math.Round(Screen.Width / PartCountCoef, MidpointRounding.ToEven);
        var rows = (int)Math.Round(Screen.Height / PartCountCoef, MidpointRounding.ToEven);
        _partsPerIteration = (int)Math.Round(PartsPerIterationCoef * rows, MidpointRounding.ToEven);
        for (var r = 0; r < rows; r++)
        {
            var row = partParrent.Add(verticalPartPrefab());
            var k = r % 2 == 0 ? 1 : 0;
            for (var c = 0; c < columns; c++)
            {
                _parts.Add(row.Add(horizontalPartPrefabs[k]()));
                k = (k + 1) % horizontalPartPrefabs.Count;
            }
        }
    }
}

/// <summary>The cells fade in a fresh random order.</summary>
public sealed class FaderRandomSquareAnimation(
    IReadOnlyList<Func<Image>> horizontalPartPrefabs, Func<Element> verticalPartPrefab, Element partParrent, Element loadingText)
    : FaderSquaresAnimation(horizontalPartPrefabs, verticalPartPrefab, partParrent, loadingText)
{
    protected override List<Image> Order(List<Image> parts) => [.. parts.Shuffle()];
}

/// <summary>The cells fade in a ripple, nearest first, from a random point of the screen.</summary>
public sealed class FaderWaveSquareAnimation(
    IReadOnlyList<Func<Image>> horizontalPartPrefabs, Func<Element> verticalPartPrefab, Element partParrent, Element loadingText)
    : FaderSquaresAnimation(horizontalPartPrefabs, verticalPartPrefab, partParrent, loadingText)
{
    protected override List<Image> Order(List<Image> parts)
    {
        var centre = new Vector2(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height));
        return [.. parts.OrderBy(part => Vector2.Distance(part.Position.XY, centre))];
    }
}
