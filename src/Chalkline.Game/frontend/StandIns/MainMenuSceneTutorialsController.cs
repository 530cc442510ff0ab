/// <summary>The main menu's tutorials, until they are written: there are none to prepare.</summary>
public sealed class MainMenuSceneTutorialsController
{
    public void Initialize() { }
}
