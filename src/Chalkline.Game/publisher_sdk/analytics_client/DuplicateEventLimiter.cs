using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Oskra.TorvekSDK.Runtime._Quiventa.Network;

/// <summary>Drops a progression or economy event that repeats one let through less than a scaled second ago.</summary>
internal sealed class DuplicateEventLimiter
{
    private const float RATE_LIMIT_COOLDOWN = 1;
    private const int CallsPerCleanup = 100;

    private static readonly string[] LimitedLabels =
        [nameof(TorvekEventLabels.Torvek_Progression), nameof(TorvekEventLabels.Torvek_GameEconomy)];

    private int _cleanupCallCounter;

    private Dictionary<string, float> RateLimitedEvents { get; } = [];

    public bool IsRateLimit(string eventName, EventData eventData)
    {
        if (ShouldCleanup())
            CleanupRateLimitCache();
        if (!Array.Exists(LimitedLabels, label => eventName.StartsWith(label, StringComparison.Ordinal)))
            return false;

        var key = HashKey($"{eventName}|{GetDeterministicJson(eventData)}");
        if (RateLimitedEvents.TryGetValue(key, out var sentAt) && Time.Now - sentAt < RATE_LIMIT_COOLDOWN)
            return true;

        RateLimitedEvents[key] = Time.Now;
        return false;
    }

    // Only shortens a key that never leaves memory; nothing rests on the digest being strong.
    private static string HashKey(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static string GetDeterministicJson(EventData data) => QuiventaJson.Write(GetOrderedObject(data));

    private static object? GetOrderedObject(object? value) => value switch
    {
        EventData data => new SortedDictionary<string, object?>(
            data.ToDictionary(member => member.Key, member => GetOrderedObject(member.Value)), StringComparer.Ordinal),
        IList list => list.Cast<object?>().Select(GetOrderedObject).ToList(),
        _ => value,
    };

    private bool ShouldCleanup() => ++_cleanupCallCounter % CallsPerCleanup == 0;

    private void CleanupRateLimitCache()
    {
        foreach (var (key, sentAt) in RateLimitedEvents)
        {
            if (Time.Now - sentAt > 2 * RATE_LIMIT_COOLDOWN)
                RateLimitedEvents.Remove(key);
        }
    }
}
