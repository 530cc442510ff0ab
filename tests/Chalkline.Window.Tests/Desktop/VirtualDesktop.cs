using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chalkline.Window.Tests;

/// <summary>An X server of its own, exactly as large as the game's window, with a mouse and a way to see it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;

    public VirtualDesktop() => Name = ":" + _server.StandardOutput.ReadLine();

    public string Name { get; }

    /// <summary>The point is in <see cref="Screen"/> units.</summary>
    public void Click(Vector2 point) => Run("xdotool", $"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to, int steps = 8) => Run("xdotool", $"{MoveTo(from)} mousedown 1 "
        + string.Concat(Enumerable.Range(1, steps).Select(step => $"sleep 0.04 {MoveTo(Vector2.Lerp(from, to, (float)step / steps))} ")) + "mouseup 1");

    public Picture Look()
    {
        const int ColorEntrySize = 12;

        var dump = Run("xwd", "-root -silent");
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

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    private static string MoveTo(Vector2 point) => $"mousemove {(int)(point.X * Width / Screen.Width)} {(int)(Height - point.Y * Height / Screen.Height)}";

    private byte[] Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{program} {arguments} failed.");
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
