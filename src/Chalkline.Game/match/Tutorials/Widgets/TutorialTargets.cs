/// <summary>Where a tutorial's path ends on a player.</summary>
public static class TutorialTargets
{
    /// <summary>The point a pass to him is aimed at, or null when he is not on the court.</summary>
    public static Vector3? PassPoint(SportPlayer? player) =>
        player?.RequestSpecialPointContainer(PlayerSpecialPointType.PassOrigin)?.Position;
}
