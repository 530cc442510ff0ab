/// <summary>Binds the in-match tutorials: their canvas, widgets, dummies and score rings.</summary>
public sealed class GameplayTutorialsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(GameplayTutorialsCollection.Default);
        builder.RegisterObject<GameTutorialsUIParentPanel>(GameTutorialsUIParentPanel.Build);
        builder.RegisterService<GameplayTutorialsTemplates>();
        // AutoActivate builds the service together with the container instead of at the first
        // request. GameplayTutorialsService takes this one and the dummies service in its
        // constructor, and Autofac resolves them whatever the order of these lines.
        builder.RegisterService<GameplayTutorialsScoresWidgetsService>().AutoActivate();
        builder.RegisterService<GameplayTutorialsDummiesService>().AutoActivate();
        builder.RegisterService<GameplayTutorialsService>().AutoActivate();
    }
}
