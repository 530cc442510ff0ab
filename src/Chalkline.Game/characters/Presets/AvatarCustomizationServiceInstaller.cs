/// <summary>Binds the presets of a look, and the template that builds models to wear them.</summary>
public sealed class AvatarCustomizationServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(CharacterPresets.Load);
        // Each provider takes its own collection out of the shared presets. It must be a single
        // instance: Initialize fills the table inside the provider, and a second instance would
        // have an empty one.
        builder.Register((CharacterPresets presets) => new HeadVariantsProvider(presets.Heads)).SingleInstance();
        builder.Register((CharacterPresets presets) => new HairColorProvider(presets.HairColors)).SingleInstance();
        builder.Register((CharacterPresets presets) => new HairVariantsProvider(presets.Hair)).SingleInstance();
        builder.Register((CharacterPresets presets) => new BeardVariantsProvider(presets.Beards)).SingleInstance();
        builder.Register((CharacterPresets presets) => new ShoesVariantsProvider(presets.Shoes)).SingleInstance();
        // Registering builds no tables. The lookups work once Initialize has been called on the
        // service.
        builder.RegisterService<AvatarCustomizationService>();
        builder.RegisterService<AthleteModelTemplate>();
    }
}
