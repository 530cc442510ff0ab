/// <summary>Pairs each kind of goal with its processor.</summary>
public static class GoalProcessorFactory
{
    /// <summary>
    /// Chosen by the goal's runtime type, with a new, unmet processor on each call. A new kind of
    /// goal needs its own arm here, or it ends in Refuse and never counts towards the stars.
    /// </summary>
    public static IGameGoalProcessor? CreateProcessor(GameGoalBasic gameGoal) => gameGoal switch
    {
        GameGoalCompleteLevel goal => new GameGoalCompleteLevelProcessor(goal),
        GameGoalCompleteLevelWithoutFails goal => new GameGoalCompleteLevelWithoutFailsProcessor(goal),
        GameGoalScoreSpecificType goal => new GameGoalScoreSpecificTypeProcessor(goal),
        GameGoalScoreSpecificDistance goal => new GameGoalScoreSpecificDistanceProcessor(goal),
        GameGoalDunk goal => new GameGoalDunkProcessor(goal),
        GameGoalScoreSpecificTypeWithAmount goal => new GameGoalScoreSpecificTypeWithAmountProcessor(goal),
        GameGoalPassAmount goal => new GameGoalPassAmountProcessor(goal),
        GameGoalPassAmountWithType goal => new GameGoalPassAmountWithTypeProcessor(goal),
        GameGoalPassDistance goal => new GameGoalPassDistanceProcessor(goal),
        _ => Refuse(gameGoal),
    };

    private static IGameGoalProcessor? Refuse(GameGoalBasic gameGoal)
    {
        // Null instead of an exception lets RegisterLevelGoals go on to the level's other goals.
        // GameGoalsService logs the failure as well.
        Log.Error($"No processor found for goal type {gameGoal.GetType().Name}");
        return null;
    }
}
