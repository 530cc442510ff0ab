public enum SportPlayerInterceptionZone { PlayerAreaInteraction, PlayerAreaPass, PlayerAreaAskForJumpPass, None }

public static class SportPlayerInterceptionZoneUtils
{
    public static bool IsInteractionZone(this SportPlayerInterceptionZone zone) => zone == SportPlayerInterceptionZone.PlayerAreaInteraction;

    public static bool IsPassAcceptZone(this SportPlayerInterceptionZone zone) => zone == SportPlayerInterceptionZone.PlayerAreaPass;

    public static bool IsJumpPassAcceptZone(this SportPlayerInterceptionZone zone) => zone == SportPlayerInterceptionZone.PlayerAreaAskForJumpPass;
}

/// <summary>A player on the ball's way, and where and by which of his zones he was met.</summary>
public sealed record PlayerInterractionData(Vector3 RayHitPoint, SportPlayer SportPlayer, SportPlayerInterceptionZone InteractionAreaType)
{
    /// <summary>Whether the ball could be meant for him.</summary>
    public bool IsMajorHit => InteractionAreaType.IsPassAcceptZone() || InteractionAreaType.IsJumpPassAcceptZone();
}
