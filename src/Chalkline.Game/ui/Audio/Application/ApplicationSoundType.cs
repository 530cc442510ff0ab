/// <summary>Sounds of the application itself.</summary>
public enum ApplicationSoundType
{
    None,
    LogoIntro,
}
