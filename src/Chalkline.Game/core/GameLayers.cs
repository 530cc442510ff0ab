/// <summary>The node layers of the game: what a camera shows, what collides, and what each kind of query finds.</summary>
public static class GameLayers
{
    public const int Default = 0;

    // What the ball meets.
    public const int Ball = 1;
    public const int Court = 2;
    public const int BallTriggers = 3;
    public const int PlayerBodies = 4;

    // What a stroke is tested against.
    public const int PointerSurface = 8;
    public const int StartArea = 9;
    public const int DrawArea = 10;
    public const int TrajectoryAreas = 11;
    public const int ShotTriggers = 12;
    public const int PlayerZones = 13;
    public const int TutorialTargets = 14;

    // Where the holder stands.
    public const int TwoPointAreas = 16;
    public const int DunkAreas = 17;
    public const int LineWidthAreas = 18;

    // Outside the match.
    public const int MapObjects = 24;
    public const int Characters = 25;
    public const int Preview = 26;
    public const int JerseyPrint = 27;
    public const int PreviewFloor = 28;
    public const int PreviewBackground = 29;
}
