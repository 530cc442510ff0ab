/// <summary>Binds the pop-up factory, with the game's templates and a node that outlives scenes.</summary>
public sealed class UniversalPopUpFactoryInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(UniversalPopUpCollection.OfGame);
        builder.Register((UniversalPopUpCollection collection, SceneRoot root, ILifetimeScope scope) =>
            new UniversalPopUpFactory(collection, root.Node.Add(new Node("Pop-ups")), scope)).SingleInstance();
    }
}
