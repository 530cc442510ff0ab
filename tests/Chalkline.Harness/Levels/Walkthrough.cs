namespace Chalkline.Harness;

/// <summary>
/// The recorded routes of a level, one a line in a file named after it. The first route of each act belongs to the run that
/// earns three stars; the rest take the other branches.
/// </summary>
public sealed record Walkthrough(string LevelId, IReadOnlyList<Route> Routes)
{
    public IEnumerable<Route> BestRun => Routes.DistinctBy(route => route.Act).OrderBy(route => route.Act);

    public IEnumerable<Route> OtherBranches => Routes.Except(BestRun);

    public static string PathOf(string levelId) =>
        Path.Combine(ContentFolder.Locate().Root, "..", "tests", "Chalkline.Game.Tests", "Levels", "Strokes", $"{levelId}.txt");

    public static Walkthrough Load(string levelId) =>
        new(levelId, [.. File.ReadLines(PathOf(levelId)).Where(line => line != "").Select(Route.Parse)]);
}
