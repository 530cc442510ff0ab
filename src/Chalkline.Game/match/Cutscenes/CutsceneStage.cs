/// <summary>The names by which timelines find what <see cref="CutsceneStageTemplate"/> builds.</summary>
public static class CutsceneStage
{
    public const string Camera = "Cutscene camera";
    public const string Ball = "Cutscene ball";
    public const string Confetti = "Confetti";

    public static string Actor(ModularPlayerID role) => role.ToString();

    public static string Chest(ModularPlayerID role) => $"{role} chest";

    public static string Hands(ModularPlayerID role) => $"{role} hands";
}
