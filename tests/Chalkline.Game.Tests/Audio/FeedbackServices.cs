/*
 * Builds a container from the save, audio and haptics modules, loads the save and then initializes
 * the two services, so they are ready when the constructor returns.
 */
namespace Chalkline.Game.Tests.Audio;

/// <summary>Sound and vibration over the save system, started without the rest of the game.</summary>
internal sealed class FeedbackServices : TestEngine
{
    private readonly SceneDirector _director;

    /// <summary>
    /// The folder stays the caller's, as only its path is passed on; given to a second instance, it
    /// starts that one from what the first saved.
    /// </summary>
    public FeedbackServices(TemporaryFolder? data = null) : base(new() { DataPath = data?.Path })
    {
        _director = new(Engine, new Installer(), []);
        // Loading comes first, so that the services start from the stored volumes and vibration
        // switch.
        Get<ISaveLoadSystem>().Load();
        Audio.Initialize();
        Haptics.Initialize();
    }

    public AudioService Audio => Get<AudioService>();
    public CustomHapticsService Haptics => Get<CustomHapticsService>();
    public IEnumerable<AudioSource> Playing => All<AudioSource>().Where(source => source.IsPlaying);

    public T Get<T>() where T : notnull => _director.Services.Resolve<T>();

    private sealed class Installer : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<SaveSystemInstaller>();
            builder.RegisterModule<AudioServiceInstaller>();
            builder.RegisterModule<CustomHapticsServiceInstaller>();
        }
    }
}
