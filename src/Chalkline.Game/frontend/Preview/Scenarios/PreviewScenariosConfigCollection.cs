using System.Runtime.ExceptionServices;

/// <summary>Every preview scenario: the files of <c>content/previews</c>, each named after its level.</summary>
public sealed record PreviewScenariosConfigCollection(List<PreviewScenariosConfig> PreviewScenariosConfig)
{
    public const string Folder = "previews";

    /// <summary>
    /// Reads the files side by side, each thread posing its own mannequin. Two cores are left to the frames that the game
    /// draws meanwhile and to the levels' own check.
    /// </summary>
    /// <exception cref="ContentException">The first file, in their order, that has a mistake.</exception>
    public static PreviewScenariosConfigCollection Load(ContentFolder content)
    {
        using var loaders = new ThreadLocal<PreviewScenarioLoader>(() => new(content));
        var read = content.List(Folder).AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount - 2))
            .Select(path => Read(loaders.Value!, path)).ToList();
        if (read.Find(file => file.Error is not null).Error is { } error)
            ExceptionDispatchInfo.Throw(error);
        return new([.. read.Select(file => file.Scenario!)]);
    }

    private static (PreviewScenariosConfig? Scenario, Exception? Error) Read(PreviewScenarioLoader loader, string path)
    {
        try
        {
            return (loader.Load(path), null);
        }
        catch (Exception error)
        {
            return (null, error);
        }
    }
}
