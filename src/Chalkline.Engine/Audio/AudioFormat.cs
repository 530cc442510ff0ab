namespace Chalkline.Engine.Audio;

/// <summary>The one format of all sound. A frame is a left and a right sample, held as the x and y of a vector.</summary>
public static class AudioFormat
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Seconds(int frames) => frames / (float)SampleRate;

    /// <summary>The size of the louder of a frame's two samples.</summary>
    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
