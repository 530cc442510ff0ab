/// <summary>Dresses one part of a model, with materials of its own, and skips the work when a look asks for what it wears.</summary>
public abstract class ModelPartHandler : Component
{
    /// <summary>Forgets what was applied, and lets go of what the handler made.</summary>
    public abstract void Cleanup();

    protected override void OnDestroyed() => Cleanup();

    /// <summary>Logs whether the part is skipped or set, and answers true to skip.</summary>
    protected static bool Skips(bool same, string part, string? partWhenSet = null)
    {
        CustomLogger.LogMessage(
            LogMessageType.ModelVisualsHandler, same ? $"{part} SAME -> SKIP" : $"++++{partWhenSet ?? part} NEW -> SET");
        return same;
    }
}
