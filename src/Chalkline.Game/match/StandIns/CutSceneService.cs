/// <summary>
/// Accepts the cutscene calls of a match and plays nothing, since the methods that return no value
/// have empty bodies. CanExecuteCutscene answers true for whatever placement it is given, None
/// included.
/// </summary>
public enum CutscenePlacementType { None, Intro, Gameplay, Outro }

public sealed class CutSceneService
{
    public void Initialize() { }
    public void Restart() { }
    public void ForceRestart() { }
    public void Release() { }
    public void SetCutscenesData(GameLevelSportClubsData clubs) { }
    public void SetCutscenePlayersVisuals(IReadOnlyDictionary<SportPlayerCharcterType, GameCharacterMaterialsData> visuals, SportPlayerTeamType team) { }
    public bool CanExecuteCutscene(CutscenePlacementType placement) => true;
    public void BlockSkipDuringServicesReload() { }
    public void LaunchEndlessCutscenes(CutscenePlacementType placement) { }
}
