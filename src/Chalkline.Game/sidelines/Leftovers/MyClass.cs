/// <summary>Which kind of <see cref="CustomClass"/> an entry of the sample holds.</summary>
public enum MyType { None, TypeA, TypeB }

/// <summary>One entry of the sample of authored data: its kind, and the data of that kind.</summary>
[Serializable]
public sealed record MyClass(MyType myType, CustomClass? customClass);
