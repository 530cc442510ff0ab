/// <summary>Where the tutorials point when they mean the basket.</summary>
public sealed record BasketBallWidgetTutorialHandler(Node HoopScoreArea);
