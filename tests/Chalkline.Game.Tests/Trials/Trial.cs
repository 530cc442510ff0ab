namespace Chalkline.Game.Tests.Trials;

/// <summary>
/// How long the trials play. Every run plays them briefly; <c>TRIAL_MINUTES</c> stretches each to that many minutes of game
/// time, as a soak before a release, and <c>TRIAL_SEEDS</c> plays that many players instead of a few.
/// </summary>
public static class Trial
{
    public static float Minutes(float brief) =>
        float.TryParse(Environment.GetEnvironmentVariable("TRIAL_MINUTES"), System.Globalization.CultureInfo.InvariantCulture, out var minutes)
            ? minutes
            : brief;

    public static int Count(string variable, int brief) => int.TryParse(Environment.GetEnvironmentVariable(variable), out var count) ? count : brief;
}
