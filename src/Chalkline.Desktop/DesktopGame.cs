using System.Runtime.InteropServices;
using Chalkline.Desktop.Audio;
using Chalkline.Desktop.Rendering;
using Chalkline.Desktop.Windowing;

namespace Chalkline.Desktop;

/// <summary>Runs the game in a window until that is closed.</summary>
internal static class DesktopGame
{
    public static void Run(CommandLine commandLine)
    {
        // A tool never writes into a player's progress by accident.
        var throwAway = commandLine is { Tool: not null, DataPath: null } ? Directory.CreateTempSubdirectory("chalkline-") : null;
        // Nor leaves that folder behind: a termination signal or Ctrl+C ends the tool as closing its window does, and a second
        // one ends it at once.
        using var quit = new CancellationTokenSource();
        PosixSignalRegistration[] signals = throwAway is null ? [] : [QuitOn(PosixSignal.SIGTERM, quit), QuitOn(PosixSignal.SIGINT, quit)];
        try
        {
            Play(commandLine, DataFolders.Open(throwAway?.FullName ?? commandLine.DataPath), quit.Token);
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
            throwAway?.Delete(recursive: true);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });

    private static void Play(CommandLine commandLine, DataFolder data, CancellationToken quit)
    {
        var settings = DataFolders.ReadSettings(data);
        var content = ContentFolder.Locate();
        SoundTables.ReadBeside(content);
        var check = new StartCheck(content);
        try
        {
            Show(commandLine, settings, content, new DataFolder(data.Root, opened: check.Started), check, quit);
        }
        catch
        {
            check.Wait();
            throw;
        }

        check.Wait();
    }

    private static void Show(
        CommandLine commandLine, GameSettings settings, ContentFolder content, DataFolder data, StartCheck check, CancellationToken quit)
    {
        var toolScene = commandLine.Tool is { } tool ? ToolScenes.Find(tool, content) : null;
        using var window = GlWindow.Open(commandLine.Size);
        // The start-up screens' board colour from the moment the window opens, rather than black until the first is drawn.
        window.Fill(Palette.DeepNavy);
        using var audio = SdlAudioDevice.TryOpen();
        using var network = new HttpNetwork();
        var renderer = new GlRenderer(window.Gl);
        using var engine = new GameEngine(new()
        {
            Content = content,
            Data = data,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Shell = new DesktopShell(window),
            Renderer = renderer,
            Audio = audio,
            Network = network,
        });
        // Once the content is known to be broken, its mistake is the one thing said.
        engine.Logged.Add(line =>
        {
            if (!check.Passed.IsFaulted)
                Print(line);
        });

        new ChalklineGame(engine, settings).Start(toolScene);
        var report = commandLine.PressablesPath is { } path ? new PressablesReport(engine, path) : null;
        Loop(window, renderer, engine, check, report, quit);
    }

    private static void Loop(
        GlWindow window, GlRenderer renderer, GameEngine engine, StartCheck check, PressablesReport? report, CancellationToken quit)
    {
        var events = new WindowEvents(window, engine);
        var pacer = new FramePacer();
        var frameLength = 1f / Time.TargetFrameRate;
        while (true)
        {
            if (events.Pump())
                pacer.Restart();
            if (!window.IsThere)
            {
                Console.Error.WriteLine("chalkline: The window was closed from outside.");
                return;
            }

            if (events.WasClosed || quit.IsCancellationRequested || check.Passed.IsFaulted)
                return;

            var picture = window.Picture;
            renderer.Output = new(Framebuffer: 0, (int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
            renderer.HasBars = picture.Size != window.PixelSize;
            Display.Current.PixelSize = (renderer.Output.Width, renderer.Output.Height);

            engine.Step(frameLength);
            report?.Write();
            Display.Current.Draw(renderer);
            window.Show();
            check.Started();
            frameLength = pacer.EndFrame(Time.TargetFrameRate);
        }
    }

    private static void Print(LogEntry line)
    {
        if (!line.IsMuted && line.Level != LogLevel.Info)
            Console.Error.WriteLine($"{line.Level}: {line.Message}");
    }

    /// <summary>
    /// A mistake in a level, in a card's picture or in any table stops the game with its file and field, before anything is
    /// stored. They are read side by side once the first screen is up, so that they do not hold it back: the data folder takes
    /// no change until they have passed, and the first mistake in them is named before any other.
    /// </summary>
    private sealed class StartCheck
    {
        private readonly Lock _starting = new();
        private readonly Task<Task> _reading;

        public StartCheck(ContentFolder content)
        {
            _reading = new(() => Task.WhenAll(
                Task.Run(() => UniqueLevelsCollectionConfig.Load(content)), Task.Run(() => PreviewScenariosConfigCollection.Load(content)),
                Task.Run(() => ContentCheck.CheckTables(content))));
            Passed = _reading.Unwrap();
        }

        public Task Passed { get; }

        /// <summary>Starts the check if it has not started, and throws its first mistake.</summary>
        public void Wait() => Started().GetAwaiter().GetResult();

        /// <summary>The check, started if it was not: whatever needs it first, a change to the data folder included.</summary>
        public Task Started()
        {
            if (_reading.Status != TaskStatus.Created)
                return Passed;

            lock (_starting)
            {
                if (_reading.Status == TaskStatus.Created)
                    _reading.Start(TaskScheduler.Default);
            }

            return Passed;
        }
    }
}
