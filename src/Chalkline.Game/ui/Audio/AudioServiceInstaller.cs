/// <summary>Binds the audio service, the sound tables and a service for each kind of sound, and has the clips made.</summary>
public sealed class AudioServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<AudioService>();

        builder.RegisterService<AudioLibrary>();
        // Runs after the tables' constructor has filled both clip lists, so each Preload gets its
        // complete list.
        builder.RegisterService<SoundTables>().OnActivated(made =>
        {
            AudioOutput.Current.Preload(made.Instance.SoundClips);
            AudioOutput.Current.Preload(made.Instance.MusicClips);
        });
        // The five configurations come out of the same tables, so resolving any one of them has
        // the whole sound file read.
        builder.Register((SoundTables tables) => tables.Music).SingleInstance();
        builder.Register((SoundTables tables) => tables.Buttons).SingleInstance();
        builder.Register((SoundTables tables) => tables.Gameplay).SingleInstance();
        builder.Register((SoundTables tables) => tables.Application).SingleInstance();
        builder.Register((SoundTables tables) => tables.Interractible).SingleInstance();

        builder.RegisterService<GameplaySoundsConfigProvider>();
        // This call matters for lookups: MusicConfig answers null until MusicService.Initialize
        // builds its cache, and the gameplay provider likewise depends on GameplaySoundService.
        RegisterInitialized<MusicService>(builder);
        RegisterInitialized<GameplaySoundService>(builder);
        RegisterInitialized<ButonsSoundsService>(builder);
        RegisterInitialized<ApplicationSoundsService>(builder);
        RegisterInitialized<InterractibleSoundsService>(builder);
    }

    /// <summary>
    /// AutoActivate creates the service along with the container, and Initialize runs then, without
    /// anyone having to ask for the service first.
    /// </summary>
    private static void RegisterInitialized<T>(ContainerBuilder builder) where T : class, IInitializable =>
        builder.RegisterService<T>().AutoActivate().OnActivated(made => made.Instance.Initialize());
}
