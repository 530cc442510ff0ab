/// <summary>The look of one season's block on the map.</summary>
public sealed record UniqueSeasonVisualsConfig(SceneryType Scenery);

/// <summary>The landscapes that a season's path can lead through.</summary>
public enum SceneryType { Street, Beach, Snow, Gala }
