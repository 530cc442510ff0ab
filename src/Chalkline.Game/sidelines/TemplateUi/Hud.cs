namespace Zorvane.UI;

public interface IHud
{
    void Initialize();
    void Show(Action? onEnd = null);
    void Hide(Action? onEnd = null);
}

/// <summary>The heads-up display: a screen that starts its buttons.</summary>
public sealed class Hud : BaseUI, IHud
{
    public IReadOnlyList<BaseButton> Buttons { private get; init; } = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var button in Buttons)
            button.Initialize();
    }
}

/// <summary>Binds a scene's heads-up display.</summary>
public sealed class HudInstaller(Func<Hud> hud) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<Hud>(hud).As<IHud>();
}
