using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chalkline.Window.Tests;

/// <summary>An X server of its own, exactly as large as the game's window, with a mouse and a way to see it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int Tries = 3;

    private readonly Process _server;

    /// <summary>Starts the server and waits until it takes connections, which is when it names its display.</summary>
    public VirtualDesktop()
    {
        for (var attempt = 1; ; attempt++)
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true, RedirectStandardError = true,
            })!;
            var errors = _server.StandardError.ReadToEndAsync();
            if (int.TryParse(_server.StandardOutput.ReadLine(), out var display))
            {
                Name = ":" + display;
                return;
            }

            _server.WaitForExit();
            if (attempt == Tries)
                throw new InvalidOperationException($"Xvfb named no display: {errors.Result.Trim()}");
            _server.Dispose();
        }
    }

    public string Name { get; }

    /// <summary>The point is in <see cref="Screen"/> units.</summary>
    public void Click(Vector2 point) => Run("xdotool", $"{MoveTo(point)} click 1");

    /// <summary>Presses on the first point, moves through the others and lets go; the points are in <see cref="Screen"/> units.</summary>
    public void Drag(IReadOnlyList<Vector2> points) => Run("xdotool", $"{MoveTo(points[0])} mousedown 1 "
        + string.Concat(points.Skip(1).Select(point => $"sleep 0.04 {MoveTo(point)} ")) + "mouseup 1");

    public Picture Look()
    {
        const int ColorEntrySize = 12;

        var dump = RunPatiently("xwd", "-root -silent");
        var (headerSize, stride, colorCount) = (Field(0), Field(12), Field(19));
        var first = headerSize + colorCount * ColorEntrySize;
        return new(Texture.FromColors(Width, Height, at =>
        {
            var pixel = first + (int)(at.Y * Height) * stride + (int)(at.X * Width) * 4;
            return new(dump[pixel + 2] / 255f, dump[pixel + 1] / 255f, dump[pixel] / 255f);
        }));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Sends the game's window the message that a window manager's close button sends.</summary>
    public void CloseWindow()
    {
        const long ClientMessage = 33, LongsFormat = 32;

        var window = long.Parse(Run("xdotool", "search --name Chalkline").AsSpan().TrimEnd((byte)'\n'));
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (LongsFormat, XInternAtom(display, "WM_DELETE_WINDOW", false));
        _ = XSendEvent(display, window, false, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>Destroys the game's window, as a task manager does, without asking the game first.</summary>
    public void DestroyWindow() => Run("xdotool", "search --name Chalkline windowclose");

    /// <summary>Waits for the server to be gone, so that the next desktop never meets its display half closed.</summary>
    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static string MoveTo(Vector2 point) => $"mousemove {(int)(point.X * Width / Screen.Width)} {(int)(Height - point.Y * Height / Screen.Height)}";

    private byte[] Run(string program, string arguments) =>
        TryRun(program, arguments, out var output, out var errors) ? output : throw Failure(program, arguments, errors);

    /// <summary>For a program that only looks, and so can be asked again when the server was busy with a window coming or going.</summary>
    private byte[] RunPatiently(string program, string arguments)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (TryRun(program, arguments, out var output, out var errors))
                return output;
            if (attempt == Tries || _server.HasExited)
                throw Failure(program, arguments, errors);
            Thread.Sleep(100);
        }
    }

    private bool TryRun(string program, string arguments, out byte[] output, out string errors)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Name },
        })!;
        var said = process.StandardError.ReadToEndAsync();
        using var stream = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(stream);
        process.WaitForExit();
        (output, errors) = (stream.ToArray(), said.Result.Trim());
        return process.ExitCode == 0;
    }

    private Exception Failure(string program, string arguments, string errors) => new InvalidOperationException(
        $"{program} {arguments} failed{(_server.HasExited ? $" after the X server on {Name} ended" : "")}: {errors}");

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
