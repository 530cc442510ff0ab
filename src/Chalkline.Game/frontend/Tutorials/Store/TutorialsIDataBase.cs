/// <summary>The ids under which tutorials are stored and reported. Those that begin with MMT belong to the main menu.</summary>
public static class TutorialsIDataBase
{
    public const string SHOW_FIRST_THROW_TUTORIAL = "Show-first-throw-level";
    public const string SHOW_FIRST_PASS_TUTORIAL = "Show-first-pass-level";
    public const string SHOW_FIRST_DUNK_TUTORIAL = "Show-first-dunk-level";
    public const string SHOW_CIRCLE_SCORE_TUTORIAL = "Show-circle-score-level";
    public const string SHOW_BOUNCE_PASS_TUTORIAL = "Show-bounce-pass";
    public const string SHOW_HIGH_PASS_TUTORIAL = "Show-high-pass";
    public const string MMT_SHOW_FIRST_LEVEL_TUTORIAL = "Show-first-tutorial-level";
    public const string MMT_SHOW_CELEBRITIES_PANEL = "Show-celebrities-panel";
    public const string MMT_SHOW_CELEBRITIES_LEVEL = "Show-celebrities-level";
}
