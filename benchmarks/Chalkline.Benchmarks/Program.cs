using System.Diagnostics;
using Chalkline.Benchmarks;

// Plays the game drawn offscreen at 540 × 960 and prints one `name: value` a line. Times are given as ratios to a frame
// that draws only one full-window texture, measured in the same run, so that a loaded machine shifts both alike.
if (args is ["--allocations"])
{
    AllocationReport.Print();
    return;
}

// Only one game at a time can draw.
var floor = Floor.Measure();
Report("floor");

var frames = new Dictionary<QualityLevel, FrameSample>();
FrameSample firstAct;
using (var match = new MatchRun())
{
    firstAct = match.FirstAct;
    foreach (var quality in (QualityLevel[])[QualityLevel.Low, QualityLevel.Medium, QualityLevel.High])
    {
        frames[quality] = match.PlayActs(quality, acts: 3);
        Report($"{quality} quality");
    }
}

var high = frames[QualityLevel.High];
var medium = frames[QualityLevel.Medium];

var loadFrames = SceneLoad.WorkBehindTheCurtain() / medium.MedianFrame;
Report("scene load");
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
Print("memory.peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));

static void Report(string what) => Console.Error.WriteLine($"({what} measured)");

static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
