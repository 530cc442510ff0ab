/// <summary>What it means for a throw to cross a player's zone.</summary>
public enum PlayerZoneType
{
    None,

    /// <summary>The ball passes him, and he reaches for it.</summary>
    ZoneInteraction,

    /// <summary>The ball is meant for him.</summary>
    ZonePass,

    /// <summary>The ball is meant for him, high up.</summary>
    ZoneAskForJumpPass,
}

/// <summary>A volume round a player by which the pass calculators find him. Its collider is on the same node.</summary>
public sealed class SportPlayerZone(PlayerZoneType zoneType) : Component
{
    private SportPlayer? _thisPlayer;

    public PlayerZoneType ZoneType => zoneType;

    public SportPlayer ThisPlayer => _thisPlayer ?? throw new InvalidOperationException("The zone's player is not registered yet.");

    public void Initialize(SportPlayer player) => _thisPlayer = player;
}
