/// <summary>The fixed tables of the in-match tutorials: what each throw of the first levels shows, and where the dummies stand.</summary>
public static class GameplayTutorialsFactory
{
    /// <summary>
    /// These ids key the tutorial rows, and the one for dunks also keys DummiesConfigs, so changing
    /// its value moves the lessons and their defenders together. Lookups compare the exact text, so
    /// a value that differs from the caller's level id by one letter finds nothing.
    /// </summary>
    private const string Passes = "Tutorial_passes";
    private const string Throws = "Tutorial_throwes";
    private const string Dunks = "Tutorial_dunkes";

    /// <summary>
    /// Rows are found by level id and throw data together, and a key may occur more than once:
    /// Passes with (2, 0) has two rows, so a lookup returns both, the pass to Friend_2 before the
    /// one to Friend_3. A throw without a row, such as (2, 1) of Dunks, gives an empty list. The
    /// rows are built once, and every lookup hands out the same row objects in its new list, so
    /// they must not be changed by whoever receives them.
    /// </summary>
    private static readonly List<BasicTutorialData> _tutorialsThrows =
    [
        new ScoreCircleTutorialData(Passes, new(0, 0), new(new(8f, 3f, 10f), new(0f, -90f, 0f))) { TutorialLabel = "Aim for target!" },
        new PassTutorialData(Passes, new(1, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2, FinishOnPass: true, ShowForceHighlight: true)
        {
            TutorialLabel = "Drag to teammate to pass ball",
        },
        new PassTutorialData(Passes, new(2, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2, FinishOnPass: true, ShowForceHighlight: true)
        {
            TutorialLabel = "Pass the ball!",
            ShowFinger = false,
        },
        new PassTutorialData(Passes, new(2, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_3, FinishOnPass: true, ShowForceHighlight: true)
        {
            TutorialLabel = "Time for pass!",
            ShowInfoLabel = false,
            ShowFinger = false,
        },
        new ScoreHoopTutorialData(Throws, new(0, 0), ModularPlayerID.Friend_1) { TutorialLabel = "Score the shot!" },
        new HightPassTutorialData(Throws, new(1, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2) { TutorialLabel = "Aim higher for high pass" },
        new PassTutorialData(Throws, new(2, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2, FinishOnPass: false, ShowForceHighlight: false)
        {
            TutorialLabel = "Time for pass!",
            ShowInfoLabel = false,
        },
        new ScoreHoopTutorialData(Throws, new(2, 1), ModularPlayerID.Friend_2) { TutorialLabel = "Shoot to win!" },
        new TutorialDunkData(Dunks, new(0, 0)) { TutorialLabel = "Time for your first dunk!" },
        new BouncePassTutorialData(Dunks, new(1, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2, IsRightBounce: false)
        {
            TutorialLabel = "Perform first bounce pass!",
            ShowInfoLabel = false,
        },
        new TutorialDunkData(Dunks, new(1, 1)) { TutorialLabel = "Dunk it hard!" },
        new BouncePassTutorialData(Dunks, new(2, 0), ModularPlayerID.Friend_1, ModularPlayerID.Friend_2, IsRightBounce: false)
        {
            TutorialLabel = "Perfect time for bounce pass!",
            ShowInfoLabel = false,
        },
        new TutorialDunkData(Dunks, new(2, 2)) { TutorialLabel = "Throw it down!" },
        new TutorialDunkData("level-4", new(0, 0)) { TutorialLabel = "Showtime dunk!", ShowInfoLabel = false },
    ];

    /// <summary>The motionless defenders of the dunk lessons. Every one turns about the vertical axis only.</summary>
    public static IReadOnlyList<GameplayDummiesConfig> DummiesConfigs { get; } =
    [
        new(Dunks, 0) { AvailableDummiesDatas = [Dummy(0f, 22f, -180f)] },
        new(Dunks, 1) { AvailableDummiesDatas = [Dummy(2f, 13.76f, 134.28f), Dummy(-2.68f, 23.42f, 215.7f)] },
        new(Dunks, 2) { AvailableDummiesDatas = [Dummy(-2.62f, 3.01f, 130f), Dummy(1.44f, 22.43f, 130f)] },
    ];

    /// <summary>Every row for this throw, in table order, in a new list. Level ids are matched exactly.</summary>
    public static List<BasicTutorialData> TryToPickTutorialDataList(string levelID, SpecificThrowData throwData) =>
        [.. _tutorialsThrows.Where(row => row.LevelID == levelID && row.ThrowData == throwData)];

    /// <summary>
    /// The first match wins, so a second entry for the same level and act would not be reached; put
    /// further dummies into the existing entry instead. Null, as for "level-4", means that the act
    /// has no dummies, and GameplayTutorialsDummiesService then places nothing.
    /// </summary>
    public static GameplayDummiesConfig? GetDummiesConfigIfPresent(string levelID, int actIndex) =>
        DummiesConfigs.FirstOrDefault(config => config.LevelID == levelID && config.ActIndex == actIndex);

    /// <summary>
    /// The second argument is z, not height, which is fixed at 0: Dummy(2f, 13.76f, 134.28f) stands
    /// at (2, 0, 13.76) with the rotation (0, 134.28, 0).
    /// </summary>
    private static GameplayDummyData Dummy(float x, float z, float yaw) => new(new(x, 0f, z), new(0f, yaw, 0f));
}
