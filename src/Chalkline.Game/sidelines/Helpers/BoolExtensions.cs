/// <summary>A toss of a coin.</summary>
public static class BoolExtensions
{
    public static bool GetRandomBool() => Rng.Range(0, 2) == 0;
}
