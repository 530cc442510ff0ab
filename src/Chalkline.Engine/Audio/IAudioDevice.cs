using Chalkline.Engine.Audio.Mixing;

namespace Chalkline.Engine.Audio;

/// <summary>Something that plays sound, by pulling frames from its mixer on a thread of its own.</summary>
public interface IAudioDevice
{
    Mixer Mixer { get; }

    void SetPaused(bool paused);
}
