using System.Diagnostics;

namespace Chalkline.Window.Tests.Trials;

/// <summary>
/// The game's process killed at random moments, again and again in one data folder: every next start must find each record
/// whole, the old one or the new. Most kills come after it starts to save; every fourth comes at a moment counted from the
/// launch, most often while the levels and cards are still being checked and changes wait for them. Every run kills it a few
/// times; <c>TRIAL_KILLS</c> asks for more.
/// </summary>
public sealed class KilledWhileSavingTrial : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void EveryStartAfterAKillFindsWholeRecords()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("TRIAL_KILLS"), out var asked) ? asked : 3;
        var random = new Random(12);
        var (midWrite, beforeAnyWrite, records) = (0, 0, new Dictionary<string, HashSet<string>>());

        // The run after the last kill is there to read what that kill left.
        for (var run = 0; run <= kills; run++)
        {
            var (fromLaunch, launched) = (run % 4 == 3, DateTime.UtcNow);
            var (errors, hadWritten) = RunAndKill(TimeSpan.FromMilliseconds(random.Next(0, fromLaunch ? 4000 : 2500)), fromLaunch);
            beforeAnyWrite += hadWritten ? 0 : 1;
            var damage = errors.Split('\n').Where(line => line.StartsWith("Error") || line.Contains("kept as")).ToList();
            Assert.True(damage.Count == 0, $"Start {run + 1} found a damaged record:\n{errors}");
            // A draft left behind is a kill in the middle of a write; the next write of that record replaces it.
            midWrite += Directory.EnumerateFiles(_data.Path, "*.tmp").Count(draft => File.GetLastWriteTimeUtc(draft) >= launched);
            foreach (var file in Directory.EnumerateFiles(_data.Path, "*.dat"))
            {
                var text = File.ReadAllText(file);
                Assert.True(text.Length > 0 && Convert.TryFromBase64String(text.Trim(), new byte[text.Length], out _), $"{file} is cut short.");
                records.TryAdd(Path.GetFileName(file), []);
                records[Path.GetFileName(file)].Add(text);
            }
        }

        Assert.Empty(Directory.EnumerateFiles(_data.Path, "*.damaged-*"));
        Assert.NotEmpty(records);
        Console.WriteLine($"{kills} kills, {midWrite} of them in the middle of a write, {beforeAnyWrite} before the start's first write; records: {records.Count}.");
    }

    /// <param name="fromLaunch">Counts the moment from the launch, rather than from the start's first write.</param>
    private (string Errors, bool HadWritten) RunAndKill(TimeSpan after, bool fromLaunch)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Chalkline.Desktop.dll"), "--data-dir", _data.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        // A loaded machine starts slowly: the moment is mostly counted from the start's first write, and the boot writes on
        // after it.
        var started = DateTime.UtcNow;
        var firstWrite = Stopwatch.StartNew();
        bool HasWrittenSince(DateTime since) => Directory.EnumerateFiles(_data.Path).Any(file => File.GetLastWriteTimeUtc(file) >= since);
        while (!fromLaunch && !HasWrittenSince(started.AddSeconds(-1)) && !process.HasExited && firstWrite.Elapsed < TimeSpan.FromSeconds(90))
            Thread.Sleep(20);

        // What it wrote to its error stream is whole only once it has ended, so it is read after the kill.
        var hasEnded = process.WaitForExit(after);
        if (!hasEnded)
            process.Kill();
        process.WaitForExit();
        Assert.False(hasEnded, $"The game ended by itself:\n{errors.Result}");
        return (errors.Result, HasWrittenSince(started));
    }
}
