/// <summary>Every preview scenario: the files of <c>content/previews</c>, each named after its level.</summary>
public sealed record PreviewScenariosConfigCollection(List<PreviewScenariosConfig> PreviewScenariosConfig)
{
    public const string Folder = "previews";

    public static PreviewScenariosConfigCollection Load(ContentFolder content) =>
        new([.. content.List(Folder).Select(new PreviewScenarioLoader(content).Load)]);
}
