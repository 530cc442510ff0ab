namespace Chalkline.Engine.Audio;

/// <summary>Makes the samples of a clip, and knows how long they will last without making them.</summary>
public interface ISoundGenerator
{
    /// <summary>In seconds.</summary>
    float Length { get; }

    Vector2[] Render();
}
