/// <summary>Binds the user's avatar.</summary>
public sealed class PlayerAvatarServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // PlayerAvatarService takes this container and the provider below through its constructor,
        // so all three have to be registered.
        builder.RegisterContent(PlayerAvatarVariantsContainer.Load);
        builder.RegisterService<PlayerAvatarSaveDataProvider>();
        builder.RegisterService<PlayerAvatarService>();
    }
}
