/// <summary>Binds the reward processor and its animator.</summary>
public sealed class UniversalRewardProcessorInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<UniversalRewardAnimator>(UniversalRewardAnimator.Build);
        builder.RegisterService<UniversalRewardProcessor>().AutoActivate();
    }
}
