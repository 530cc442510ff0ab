/// <summary>Where the catch clips put the hands, measured from between the receiver's feet.</summary>
public static class CatchReach
{
    /// <summary>Degrees to either side that a standing catch covers.</summary>
    public const float HalfAngle = 60f;

    public const float Distance = 1.25f;
    public const float Height = 2.25f;

    /// <summary>The height of a jump catch, straight above the feet.</summary>
    public const float JumpHeight = 5.5f;
}
