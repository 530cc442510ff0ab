using Autofac;
using Zorvane.SceneFader;

namespace Chalkline.Harness;

/// <summary>The real game without a window.</summary>
public partial class TestGame : TestEngine
{
    /// <summary>The application's services are there, but no scene is open yet.</summary>
    public TestGame(TestOptions? options = null, GameSettings? settings = null) : base(options)
    {
        // A shot goal says this whenever it is looked at before the first basket, which is ordinary play.
        ExpectError("MISSING THROW-SCORE DATA FOR GOAL");
        Game = new(Engine, settings ?? GameSettings.Load(Data));
    }

    public ChalklineGame Game { get; }

    public SceneDirector Scenes => Game.Scenes;

    public SceneType? Scene => (SceneType?)Scenes.CurrentIndex;

    /// <summary>Starts at the boot scene and plays on until the scene after it is showing.</summary>
    public static TestGame Boot(TestOptions? options = null, GameSettings? settings = null) => new TestGame(options, settings).Setting(game =>
    {
        game.Scenes.Open((int)SceneType.OSKRA);
        game.Until(() => game.Scene != SceneType.OSKRA && !game.Get<SceneFaderController>().Shown);
    });

    /// <summary>Starts the services as the boot does, and stops there: no scene is open and the curtain is gone.</summary>
    public static TestGame WithServices(TestOptions? options = null, GameSettings? settings = null) =>
        new TestGame(options, settings).Setting(game => game.StartServices());

    /// <summary>A service of the open scene or of the application.</summary>
    public T Get<T>() where T : notnull => Scenes.Services.Resolve<T>();

    /// <summary>Waits until a scene is open and the curtain has lifted.</summary>
    public void UntilScene(SceneType scene) => Until(() => Scene == scene && !Get<SceneFaderController>().Shown);

    protected void StartServices()
    {
        Step();
        Get<SceneFaderController>().HideImmediately();
        Await(new AsyncServicesLoader(new(new("", new(10))), Scenes.Services).LoadGameServices());
    }

    // A game that fails to start must still end, or its thread could not run another.
    private TestGame Setting(Action<TestGame> setUp)
    {
        try
        {
            setUp(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
