/// <summary>Puts the floor and the fences in the game scene.</summary>
public sealed class WorldCollidersSerivceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<WorldCollidersContainer>(CourtCollidersTemplate.Build);
        builder.RegisterService<WorldCollidersSerivce>().AutoActivate();
    }
}
