using System.Text.Json;

namespace Chalkline.Engine.Platform;

/// <summary>
/// Small values kept between runs, in one JSON file. A file error is logged and play goes on; a file that cannot be read is
/// kept aside.
/// </summary>
public sealed class Preferences(DataFolder folder)
{
    private const string FileName = "preferences.json";
    private const int MaxFileBytes = 1 << 20;

    private bool _unreadFileInTheWay;

    private Dictionary<string, string> Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Stores a value and writes the file.</summary>
    public void Set<T>(string key, T value) where T : IParsable<T>
    {
        Values[key] = FormattableString.Invariant($"{value}");
        if (_unreadFileInTheWay && !TryToSetAside())
            return;

        try
        {
            folder.WriteText(FileName, JsonSerializer.Serialize(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be written: {error.Message}");
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return folder.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(FileName, MaxFileBytes)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{FileName} cannot be read, and play goes on without it: {error.Message}");
            _unreadFileInTheWay = true;
            TryToSetAside();
            return [];
        }
    }

    // A file that could not be read is kept under another name, never overwritten.
    private bool TryToSetAside()
    {
        try
        {
            Log.Warning($"{FileName} is kept as {folder.SetAside(FileName)}.");
            _unreadFileInTheWay = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be set aside, so it is not written: {error.Message}");
            return false;
        }
    }
}
