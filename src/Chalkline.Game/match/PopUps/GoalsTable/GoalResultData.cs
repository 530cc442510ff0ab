/// <summary>How one goal turned out.</summary>
public sealed record GoalResultData(string GoalName, bool IsCompleted);
