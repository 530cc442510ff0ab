/*
 * Checks how voices are summed, limited and stopped, and when the frames of a clip are made. Some
 * tests drive a Mixer directly and look at the samples it renders. Others run a TestEngine, where
 * Device stands in as the audio output and the test renders from its mixer by hand. Clips are made
 * from Tone, a 0.2-second sine, and a clip's Frames stay null until it has been made.
 */
using Chalkline.Engine.Audio.Mixing;

namespace Chalkline.Engine.Tests.Audio;

public class MixerTests
{
    private const float ToneHz = 200f;
    /// <summary>
    /// The phase step from one sample to the next. A sine never climbs faster than its phase, so
    /// this is also the largest jump between neighbouring samples at full volume.
    /// </summary>
    private const float SteepestStep = MathF.Tau * ToneHz / AudioFormat.SampleRate;

    /// <summary>
    /// One voice at 0.2 stays under the limit and only gets the master gain. Twelve at 0.4 would
    /// add up to 4.8 before that gain, so the limiter holds them at its ceiling.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0.2f * Mixer.MasterGain)]
    [InlineData(12, 0.4f, Limiter.Ceiling)]
    public void VoicesAddUpToTheCeilingAndNoFurtherAndStopWithoutAClick(int count, float volume, float expectedPeak)
    {
        var mixer = new Mixer();
        var clip = new AudioClip("tone", () => new Tone());
        clip.Prepare();
        var voices = Enumerable.Range(0, count).Select(_ => new Voice(clip, volume, loop: true)).ToList();
        voices.ForEach(mixer.Add);

        var output = new Vector2[AudioFormat.SampleRate];
        // Half a second is 100 whole cycles, and a quarter of a cycle more lands on a crest, where
        // cutting a voice off would click the loudest.
        var atACrest = AudioFormat.Frames(0.5 + 0.25 / ToneHz);
        mixer.Render(output.AsSpan(..atACrest));
        voices.ForEach(voice => voice.Stop());
        mixer.Render(output.AsSpan(atACrest..));

        Assert.Equal(expectedPeak, output.Max(AudioFormat.Peak), 0.001f);
        // Leaves out the start, where the limiter is still settling.
        var settled = output[(4 * Limiter.LookAhead)..];
        // A click would show as a jump well above the steepest step of the tone itself.
        Assert.InRange(settled.Zip(settled.Skip(1), (a, b) => AudioFormat.Peak(a - b)).Max(), 0f, 1.1f * SteepestStep * expectedPeak);
        Assert.Equal(Vector2.Zero, output[^60]);
    }

    /// <summary>
    /// The mixer runs for secondsLate before the clip is ready. A one-shot is still heard after 0.1
    /// seconds and dropped after 1, while a looping voice is heard even then.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 1f, true)]
    public void AClipMadeLateIsHeardOnlyIfItIsMusicOrStillInTime(bool loop, float secondsLate, bool isHeard)
    {
        var mixer = new Mixer();
        var clip = new AudioClip("tone", () => new Tone());
        var output = new Vector2[AudioFormat.Frames(secondsLate)];
        mixer.Add(new(clip, 1f, loop));
        mixer.Render(output);

        clip.Prepare();
        mixer.Render(output);

        Assert.Equal(isHeard, output.Max(AudioFormat.Peak) > 0f);
    }

    /// <summary>
    /// The 0.2-second clip still plays after 0.15 seconds and has ended after 0.25, although the
    /// time scale is 0. Frames stays null, so neither Preload nor playing has rendered anything.
    /// </summary>
    [Fact]
    public void WithoutADeviceASourcePlaysForTheClipsLengthInRealTimeAndNothingIsMade()
    {
        using var engine = new TestEngine();
        var clip = new AudioClip("tone", () => new Tone());
        var source = engine.Root.Attach(new AudioSource());
        Time.Scale = 0f;

        AudioOutput.Current.Preload([clip]);
        source.PlayOneShot(clip);
        engine.Run(0.15f);
        Assert.True(source.IsPlaying);
        engine.Run(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Null(clip.Frames);
        Assert.Equal(["tone"], engine.PlayedSounds);
    }

    [Fact]
    public void ASoundStartedInALongFirstFrameIsMadeAndHeardAfterIt()
    {
        var device = new Device();
        using var engine = new TestEngine(new() { ChangeHost = host => host with { Audio = device } });
        var clip = new AudioClip("tone", () => new Tone());
        var output = new Vector2[AudioFormat.SampleRate];

        engine.Root.Attach(new AudioSource()).PlayOneShot(clip);
        // The clip must not be made during the first step; the second one sets it off.
        engine.Step();
        device.Mixer.Render(output);
        Assert.Null(clip.Frames);

        engine.Step();
        // The clip is made on another thread, so the test polls for it, with a generous limit for
        // slow machines.
        Assert.True(SpinWait.SpinUntil(() => clip.Frames is not null, TimeSpan.FromSeconds(30)));
        device.Mixer.Render(output);

        Assert.InRange(output.Max(AudioFormat.Peak), 0.5f, 1f);
    }

    [Fact]
    public void MusicIsMadeBesideTheSoundsAndWaitsForNoneOfThem()
    {
        using var engine = new TestEngine(new() { ChangeHost = host => host with { Audio = new Device() } });
        using var gate = new ManualResetEventSlim();
        var (slowSound, music) = (new AudioClip("slow", () => new Tone(gate)), new AudioClip("music", () => new Tone()));

        // The gate blocks this sound in Render. If both clips were made one after the other, the
        // music would never be ready.
        AudioOutput.Current.Preload([slowSound]);
        AudioOutput.Current.Preload([music]);
        engine.Step(2);

        Assert.True(SpinWait.SpinUntil(() => music.Frames is not null, TimeSpan.FromSeconds(30)));
        Assert.Null(slowSound.Frames);
        // Lets the blocked sound finish, which shows that it was only waiting.
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => slowSound.Frames is not null, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// Renders nothing by itself: a test pulls samples from the mixer whenever it wants them.
    /// </summary>
    private sealed class Device : IAudioDevice
    {
        public Mixer Mixer { get; } = new();

        public void SetPaused(bool paused) { }
    }

    /// <param name="gate">Holds the making up until it is set.</param>
    private sealed class Tone(ManualResetEventSlim? gate = null) : ISoundGenerator
    {
        public float Length => 0.2f;

        public Vector2[] Render()
        {
            gate?.Wait();
            // The one-argument vector puts the same sample on both channels. 0.2 seconds hold
            // exactly 40 cycles, so a looped tone joins up without a jump.
            return [.. Enumerable.Range(0, AudioFormat.Frames(Length)).Select(i => new Vector2(MathF.Sin(SteepestStep * i)))];
        }
    }
}
