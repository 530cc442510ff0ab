/// <summary>Brings the menu's tutorials: their layer of the screen, their templates and the controller that runs them.</summary>
public sealed class MainMenuSceneTutorialsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<MainMenuSceneTutorialsContainer>(BuildContainer);
        // The second list's order is the order in which the controller asks the processors, so the
        // tab's overlay is considered before the level's. A new overlay needs an entry in both
        // lists, tied by its enum value.
        builder.RegisterInstance(new MainMenuSceneTutorialsCollection(
            [
                (MainMenuSceneTutorialType.ShowCelebritiesPanel, MenuTutorialOverlayTemplate.BuildPanel),
                (MainMenuSceneTutorialType.ShowCelebritiesLevel, MenuTutorialOverlayTemplate.BuildLevel),
            ],
            [typeof(TutorialProcessorShowCelebritiesMomentsPanel), typeof(TutorialProcessorShowCelebritiesMomentsLevel)]));
        // The controller resolves processors by their concrete type, so a type listed above has to
        // be registered here as well.
        builder.RegisterType<TutorialProcessorShowCelebritiesMomentsPanel>();
        builder.RegisterType<TutorialProcessorShowCelebritiesMomentsLevel>();
        builder.RegisterService<MainMenuSceneTutorialsController>().AutoActivate();
    }

    private static MainMenuSceneTutorialsContainer BuildContainer()
    {
        var canvas = new Canvas("Menu tutorials", CanvasOrder.Tutorial);
        // The controller adds a launched overlay under this element, which fills the canvas.
        var parent = canvas.Add(new Element("Tutorials") { Place = Place.Fill });
        return canvas.Attach(new MainMenuSceneTutorialsContainer { TutorialsHolderCanvas = canvas, TutorialsParent = parent });
    }
}
