namespace Zorvane.SceneFader;

/// <summary>The animations the curtain can play; <c>curtain.json</c> in the content names the one it does.</summary>
public enum CurtainLook
{
    BlackScreen,
    Circles,
    Clouds,
    LogosScale,
    RandomSquares,
    Scrolling,
    UpToDown,
    Wave,
    WaveSquares,
}

/// <summary>What <c>curtain.json</c> holds.</summary>
public sealed record CurtainSettings(CurtainLook Animation = CurtainLook.BlackScreen)
{
    public const string File = "curtain.json";

    /// <summary>The black screen when the content has no such file.</summary>
    public static CurtainSettings Load(ContentFolder content) => content.Exists(File) ? content.Read<CurtainSettings>(File) : new();
}
