/*
 * Registers the wallet's service, whose save system and signal bus come from the container.
 */
namespace Zorvane.Modules.GameResources;

/// <summary>Binds the wallet.</summary>
public sealed class GameResourcesServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameResourcesService>();
}
