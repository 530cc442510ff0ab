/// <summary>Binds what is read from the content folder.</summary>
public static class ContentRegistration
{
    /// <summary>Loads it when it is first needed.</summary>
    public static void RegisterContent<T>(this ContainerBuilder builder, Func<ContentFolder, T> load) where T : notnull =>
        builder.Register(_ => load(GameEngine.Current.Host.Content)).SingleInstance();
}
