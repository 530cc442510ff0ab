/// <summary>A preview scenario as it is written; see <c>docs/levels.md</c>.</summary>
internal sealed record PreviewScenarioFile
{
    public required Dictionary<string, string> Players { get; init; }
    public required string Ball { get; init; }
    public required string Camera { get; init; }
    public string? Background { get; init; }
}
