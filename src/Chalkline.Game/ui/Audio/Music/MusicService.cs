/// <summary>Cross-fades to a scene's music.</summary>
public sealed class MusicService(MusicConfig config, AudioService audioService) : IInitializable
{
    /// <summary>
    /// MusicConfig doesn't build its cache on lookup, so without this PlayMusic would find no piece
    /// and change nothing.
    /// </summary>
    public void Initialize() => config.BuildCache();

    public void PlayMusic(MusicType musicType) => audioService.TryToPlayMusic(config.GetMusicByType(musicType));
}
