using System.Diagnostics;

namespace Chalkline.Window.Tests.Trials;

/// <summary>
/// The game's process killed at random moments, again and again in one data folder: every next start must find each record
/// whole, the old one or the new. Half the kills come at a random moment after it starts to save; a fourth come at a moment
/// counted from the launch, most often while the levels and cards are still being checked and changes wait for them; and a
/// fourth come the instant a record's draft appears, in the middle of its write. Every run kills it a few times;
/// <c>TRIAL_KILLS</c> asks for more.
/// </summary>
public sealed class KilledWhileSavingTrial : IDisposable
{
    // A start writes a few records; a kill waits this long for the draft it is to land on.
    private const int DraftsOfAStart = 3;
    private static readonly TimeSpan DraftsWait = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void EveryStartAfterAKillFindsWholeRecords()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("TRIAL_KILLS"), out var asked) ? asked : 3;
        var random = new Random(12);
        var (midWrite, beforeAnyWrite, records) = (0, 0, new Dictionary<string, HashSet<string>>());

        // The run after the last kill is there to read what that kill left, so it is not killed before it has begun to save.
        for (var run = 0; run <= kills; run++)
        {
            var (moment, launched) = (run == kills ? Moment.AfterFirstWrite : (Moment)(run % 4), DateTime.UtcNow);
            var after = TimeSpan.FromMilliseconds(random.Next(0, moment == Moment.FromLaunch ? 4000 : 2500));
            var (errors, hadWritten) = RunAndKill(after, moment, draft: random.Next(1, DraftsOfAStart + 1));
            beforeAnyWrite += hadWritten ? 0 : 1;
            var damage = errors.Split('\n').Where(line => line.StartsWith("Error") || line.Contains("kept as")).ToList();
            Assert.True(damage.Count == 0, $"Start {run + 1} found a damaged record:\n{errors}");
            // A draft left behind is a kill in the middle of a write; the next write of that record replaces it.
            midWrite += Directory.EnumerateFiles(_data.Path, "*.tmp").Count(draft => File.GetLastWriteTimeUtc(draft) >= launched);
            // A record once written is never lost: a kill leaves the old one where it does not leave the new.
            var lost = records.Keys.Where(name => !File.Exists(Path.Combine(_data.Path, name))).ToList();
            Assert.True(lost.Count == 0, $"After start {run + 1} these records are gone: {string.Join(", ", lost)}.");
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

    private enum Moment { AfterFirstWrite, AtADraft, AfterFirstWriteAgain, FromLaunch }

    /// <param name="after">When to kill, counted from the launch or from the start's first write.</param>
    /// <param name="draft">At <see cref="Moment.AtADraft"/>, the draft of the start whose appearance kills it.</param>
    /// <returns>What the start wrote to its error stream, and whether it had begun to write a record.</returns>
    private (string Errors, bool HadWritten) RunAndKill(TimeSpan after, Moment moment, int draft)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Chalkline.Desktop.dll"), "--data-dir", _data.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var process = new Process { StartInfo = start };
        var hasKilled = 0;
        void Kill()
        {
            if (process.HasExited || Interlocked.Exchange(ref hasKilled, 1) == 1)
                return;
            process.Kill();
        }

        // Each draft is written, flushed to the disk and renamed: a kill at a draft lands between its creation and its rename.
        // The folder is watched from before the launch, so that no draft goes by unseen. Only records' drafts count: the
        // check that the folder can be written to writes a draft of its own at once, while the start's first record, its
        // first write, comes seconds later on a loaded machine.
        using var hasWritten = new ManualResetEventSlim();
        using var drafts = new FileSystemWatcher(_data.Path, "*.dat.tmp");
        drafts.Created += (_, _) =>
        {
            hasWritten.Set();
            if (moment == Moment.AtADraft && Interlocked.Decrement(ref draft) == 0)
                Kill();
        };
        drafts.EnableRaisingEvents = true;
        process.Start();
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        // A loaded machine starts slowly: the moment is mostly counted from the start's first write, and the boot writes on
        // after it.
        var firstWrite = Stopwatch.StartNew();
        while (moment != Moment.FromLaunch && !hasWritten.Wait(20) && !process.HasExited && firstWrite.Elapsed < TimeSpan.FromSeconds(90)) { }

        // What it wrote to its error stream is whole only once it has ended, so it is read after the kill.
        if (!process.WaitForExit(moment == Moment.AtADraft ? DraftsWait : after))
            Kill();
        process.WaitForExit();
        Assert.True(hasKilled == 1, $"The game ended by itself:\n{errors.Result}");
        // A game opens no debugger port, whose socket and pipes a kill would leave in the temporary folder. Only the runtime that
        // starts first has one, for the moment before it hands over to the game, which is long gone once a record is written.
        if (hasWritten.IsSet)
            Assert.Empty(new[] { "dotnet-diagnostic", "clr-debug-pipe" }.SelectMany(kind => Directory.EnumerateFiles(Path.GetTempPath(), $"{kind}-{process.Id}-*")));
        return (errors.Result, hasWritten.IsSet);
    }
}
