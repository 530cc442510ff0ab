using Oskra.TorvekSDK.Runtime;

namespace Chalkline.Game.Tests.PublisherSdk;

/// <summary>The game in the SDK's scene, with some of the outside services swapped for the test's own.</summary>
internal sealed class SdkGame : TestGame
{
    public SdkGame(TestOptions? options = null, GameSettings? settings = null, params object[] services) : base(options, settings) =>
        Scenes.Open(new SceneWith(services));

    public void FinishStartUp() => Until(() => Torvek.Instance.Initialized);

    public void ReachTheGame() => Until(() => Scene > SceneType.OSKRA && !Get<Zorvane.SceneFader.SceneFaderController>().Shown);

    /// <summary>After the start-up, opens a match as the menu would, and plays to its first aiming frame.</summary>
    public void PlayLevel(string levelJson)
    {
        FinishStartUp();
        Scenes.Unload();
        StartServices();
        OpenMatch(levelJson);
    }

    public void Minimise(TimeSpan time)
    {
        Engine.BackgroundChanged.Raise(true);
        Clock.Advance(time);
        Engine.BackgroundChanged.Raise(false);
    }

    private sealed class SceneWith(object[] services) : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<TorvekSceneInstaller>();
            foreach (var service in services)
                builder.RegisterInstance(service).As([service.GetType(), .. service.GetType().GetInterfaces()]);
        }
    }
}
