namespace Chalkline.Engine.Audio;

/// <summary>A sound or a piece of music. Nothing is read until its length is asked for, nor made until it is prepared.</summary>
public sealed class AudioClip(string name, Func<ISoundGenerator> load)
{
    private readonly Lazy<ISoundGenerator> _generator = new(load);
    private volatile Vector2[]? _frames;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length => _generator.Value.Length;

    /// <summary>Null until the clip is prepared.</summary>
    public Vector2[]? Frames => _frames;

    /// <summary>Makes the samples, which is too slow for the frame thread.</summary>
    public Vector2[] Prepare() => _frames ??= _generator.Value.Render();

    public override string ToString() => Name;
}
