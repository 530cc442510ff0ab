/// <summary>The ring that the circle tutorial asks the player to throw through.</summary>
public sealed class TutorialScoreTargetWidget : Component;
