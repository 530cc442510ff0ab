/// <summary>A plain object that exists once, from its first use.</summary>
public abstract class OriginalSingleton<T> where T : OriginalSingleton<T>, new()
{
    private static readonly EngineLocal<T> _instance = new(() => new());

    public static T Instance => _instance.Value;
}
