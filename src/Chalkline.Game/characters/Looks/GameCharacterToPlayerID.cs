/// <summary>Who fills one slot of a team: a player of the catalogue, or "PLACEHOLDER" for the user's own avatar.</summary>
[Serializable]
public sealed record GameCharacterToPlayerID
{
    public SportPlayerCharcterType GameCharacterType;
    public string PlayerID = "";
}

/// <summary>One of a team's five slots.</summary>
public enum SportPlayerCharcterType { None, VisualsPreset1, VisualsPreset2, VisualsPreset3, VisualsPreset4, VisualsPreset5 }
