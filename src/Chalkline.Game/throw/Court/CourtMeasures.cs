/// <summary>
/// The sizes that models, colliders and rules share. The centre spot is the origin and the floor is y = 0. A hoop's own
/// frame has its origin on the floor under the middle of the rim, with +z towards the board.
/// </summary>
public static class CourtMeasures
{
    public const float HalfLength = 28f;
    public const float HalfWidth = 15f;
    public const float ThreePointRadius = 13.5f;

    /// <summary>How far the free floor reaches beyond the lines, up to the advertising boards.</summary>
    public const float ApronWidth = 4f;

    public const float BallRadius = 0.25f;

    /// <summary>From the centre spot to the middle of either rim. The attacked hoop is at +z, the other is turned about.</summary>
    public const float HoopDistance = 24.9f;

    public const float RimHeight = 4.7f;

    /// <summary>To the middle of the tube.</summary>
    public const float RimRadius = 0.55f;

    public const float RimTubeRadius = 0.04f;

    public const float NetLength = 1f;
    public const float NetBottomRadius = 0.3f;

    /// <summary>
    /// From the middle of the rim to the board's face. The gap behind the rim is narrower than the ball's radius, so a ball
    /// that leans on the board drops inwards and cannot lodge there.
    /// </summary>
    public const float BoardOffset = 0.75f;

    public const float BoardWidth = 3.8f;
    public const float BoardHeight = 2.3f;
    public const float BoardThickness = 0.12f;
    public const float BoardBottom = 4.35f;

    /// <summary>From the middle of the rim to the middle of the stanchion's post, behind the baseline.</summary>
    public const float PostOffset = 4.7f;

    public const float PostRadius = 0.35f;

    /// <summary>
    /// Where the arm leaves the post; it climbs from there to <see cref="BoardCenter"/>'s height behind the board.
    /// </summary>
    public const float PostHeight = 4.4f;

    public const float ArmRadius = 0.18f;

    /// <summary>The padded base, which stands on the floor around the post.</summary>
    public static readonly Vector3 BaseSize = new(1.8f, 1.8f, 2f);

    /// <summary>The floor point under the attacked hoop.</summary>
    public static readonly Vector3 AttackedHoop = new(0f, 0f, HoopDistance);

    /// <summary>In a hoop's frame.</summary>
    public static readonly Vector3 RimCenter = new(0f, RimHeight, 0f);

    /// <summary>In a hoop's frame.</summary>
    public static readonly Vector3 BoardCenter = new(0f, BoardBottom + BoardHeight / 2f, BoardOffset + BoardThickness / 2f);

    /// <summary>The middle of the score board, in a hoop's frame.</summary>
    public static readonly Vector3 ScoreBox = new(0f, BoardBottom + BoardHeight + 0.7f, BoardOffset + 0.3f);

    public static readonly Vector3 ScoreBoxSize = new(1.6f, 1.1f, 0.4f);
}
