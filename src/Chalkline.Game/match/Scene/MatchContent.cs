/// <summary>What every match reads alike, whichever level it plays.</summary>
public static class MatchContent
{
    /// <summary>
    /// Reads it on another thread, so that the first match finds it ready. A fault in it is left for the match to report
    /// when it reads the same again.
    /// </summary>
    public static Task ReadBeside(ContentFolder content) => Task.Run(() =>
    {
        CutSceneConfig.Load(content);
        WorldFlyingMessageLabelTextDataConfig.Load(content);
        WorldFlyingMessageLabelColorConfig.Load(content);
    });
}
