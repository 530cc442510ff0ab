using System.Diagnostics;
using System.Globalization;
using Chalkline.Benchmarks;

// Plays the game drawn offscreen at 540 × 960 and prints one `name: value` a line. Times are given as ratios to a frame
// that draws only one full-window texture, drawn between the match's acts in the same process, so that a loaded machine
// shifts both alike.
if (args is ["--allocations"])
{
    AllocationReport.Print();
    return;
}

// What the game itself needs is measured in a process that runs nothing else: its first way into a match, and its memory.
if (args is ["--one-game"])
{
    var work = SceneLoad.WorkBehindTheCurtain();
    Console.WriteLine(FormattableString.Invariant($"{work} {Process.GetCurrentProcess().PeakWorkingSet64}"));
    return;
}

// Many rounds of the menu and a level, for how the game's memory grows with them.
if (args is ["--rounds"])
{
    Console.WriteLine(FormattableString.Invariant($"{MemoryGrowth.Ratio()}"));
    return;
}

// The first act alone: a quick look at what the game's code costs the first time it runs.
if (args is ["--first-act"])
{
    using var match = new MatchRun();
    Print("frame.worst.ratio", match.FirstAct.WorstFrame / match.FirstAct.MedianFrame);
    return;
}

var oneGame = InOwnProcess("--one-game");
var (loadWork, peakMemory) = (double.Parse(oneGame[0], CultureInfo.InvariantCulture), long.Parse(oneGame[1], CultureInfo.InvariantCulture));
Report("one game");
var memoryGrowth = double.Parse(InOwnProcess("--rounds")[0], CultureInfo.InvariantCulture);
Report("rounds of menu and level");

var frames = new Dictionary<QualityLevel, FrameSample>();
FrameSample firstAct;
double floor;
using (var floorRun = new Floor())
using (var match = new MatchRun(floorRun))
{
    firstAct = match.FirstAct;
    foreach (var quality in (QualityLevel[])[QualityLevel.Low, QualityLevel.Medium, QualityLevel.High])
    {
        frames[quality] = match.PlayActs(quality, acts: 3);
        Report($"{quality} quality");
    }

    floor = floorRun.MedianFrame;
}

var high = frames[QualityLevel.High];
var medium = frames[QualityLevel.Medium];

var loadFrames = loadWork / medium.MedianFrame;
var mapGrowth = MapGrowth.Ratio();

Console.Error.WriteLine(FormattableString.Invariant($"(the floor frame took {floor * 1000:0.###} ms)"));
Print("frame.low.ratio", frames[QualityLevel.Low].MedianFrame / floor);
Print("frame.medium.ratio", medium.MedianFrame / floor);
Print("frame.high.ratio", high.MedianFrame / floor);
Print("frame.worst.ratio", firstAct.WorstFrame / firstAct.MedianFrame);
Print("step.ratio", high.MedianStep / floor);
Print("alloc.bytes_per_frame", high.AllocatedPerFrame);
Print("draw_calls", high.MedianDrawCalls);
Print("map.growth.ratio", mapGrowth);
Print("scene_load.frames", loadFrames);
Print("memory.peak_mb", peakMemory / (1024.0 * 1024.0));
Print("memory.growth.ratio", memoryGrowth);

// What the game itself needs is measured in a process of its own, which prints its results on one line.
static string[] InOwnProcess(string mode)
{
    var self = Environment.ProcessPath!;
    var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
    if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        start.ArgumentList.Add(typeof(SceneLoad).Assembly.Location);
    start.ArgumentList.Add(mode);
    using var game = Process.Start(start)!;
    var output = game.StandardOutput.ReadToEnd().Trim().Split(' ');
    game.WaitForExit();
    return game.ExitCode == 0 ? output : throw new InvalidOperationException($"The game on its own ({mode}) ended with exit code {game.ExitCode}.");
}

static void Report(string what) => Console.Error.WriteLine($"({what} measured)");

static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
