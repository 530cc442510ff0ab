namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>One variant of a sound effect. The same recipe and detuning always give the same samples.</summary>
internal sealed class SoundTake(Sound sound, float detune) : ISoundGenerator
{
    private const float Held = 0.25f;

    public float Length { get; } = sound.Length(Held);

    public Vector2[] Render() =>
        sound.Render(new(Pitch.ConcertA, Held, Pitch.Ratio(detune)), new Random((int)(detune * 1000f) + 100_000));
}
