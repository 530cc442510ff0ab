using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chalkline.Window.Tests;

/// <summary>The real executable, on a machine whose sound library finds no sound card, as a server's does not.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output, _errors;

    /// <param name="desktop">Null starts it with no display at all.</param>
    public GameProcess(VirtualDesktop? desktop, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
        : this(AppContext.BaseDirectory, desktop, arguments, environment)
    {
    }

    /// <param name="folder">Where the build is; the game takes the first content folder it finds from there upwards.</param>
    public GameProcess(string folder, VirtualDesktop? desktop, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Chalkline.Desktop.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = desktop?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "none-such",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>The files of the runtime's debugger port, which a killed process leaves in the temporary folder.</summary>
    public IEnumerable<string> DebuggerPortFiles =>
        new[] { "dotnet-diagnostic", "clr-debug-pipe" }.SelectMany(kind => Directory.EnumerateFiles(Path.GetTempPath(), $"{kind}-{_process.Id}-*"));

    /// <summary>Looks again and again until something is so. A real window runs on wall time.</summary>
    /// <param name="seen">What was last seen, for the message if it never comes true.</param>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", Func<string>? seen = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended with exit code {_process.ExitCode} before this was so: {what}\n{_errors.Result}\n{_output.Result}");
            Assert.True(waited.Elapsed < Patience, $"Still not so: {what}\n{seen?.Invoke()}");
        }
    }

    /// <summary>Sends the process a signal by its number, as <c>kill</c> does.</summary>
    public void Signal(int signal) => Assert.Equal(0, kill(_process.Id, signal));

    public (int ExitCode, string Output, string Errors) End()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
