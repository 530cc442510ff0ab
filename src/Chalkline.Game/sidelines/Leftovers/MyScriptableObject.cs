/// <summary>A sample asset of authored data: a list of entries of either kind.</summary>
public sealed record MyScriptableObject
{
    public List<MyClass> myClassList { get; init; } = [];
}
