namespace Chalkline.Engine.Scenes;

/// <summary>The start of a scene, called on the first frame after it has loaded.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>The top node of a container scope: a scene's, or the application's, which outlives scenes.</summary>
public sealed class SceneRoot : Component
{
    internal GameEvent Started { get; } = new();

    protected override void OnFirstActive() => Started.Raise();
}
