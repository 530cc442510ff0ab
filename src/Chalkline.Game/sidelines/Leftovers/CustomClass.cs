/// <summary>A sample of authored data of either of two kinds.</summary>
public abstract record CustomClass(string InfoLabel);

public sealed record CustomClassA(string InfoLabel, int CoinsAmount) : CustomClass(InfoLabel);

public sealed record CustomClassB(string InfoLabel, string NameLabel) : CustomClass(InfoLabel);
