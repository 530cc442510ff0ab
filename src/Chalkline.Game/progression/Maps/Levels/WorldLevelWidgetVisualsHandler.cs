/// <summary>Two colours of one thing: lit and unlit, reached and not.</summary>
public sealed record ActivePassiveColorPair(Color ActiveColor, Color PassiveColor);

/// <summary>One star over a pedestal. Its colour is the renderer's own tint, so lighting it makes no new material.</summary>
public sealed class StarProgressionWidget(Visual starRenderer)
{
    public void Paint(bool isLit, ActivePassiveColorPair colors) => starRenderer.Tint = isLit ? colors.ActiveColor : colors.PassiveColor;

    public Color Color => starRenderer.Tint;
}

/// <summary>The looks of a level's pedestal: one model per state, the number, the stars and the ping that says "play me".</summary>
public sealed class WorldLevelWidgetVisualsHandler : Component
{
    /// <summary>What presses squeeze.</summary>
    public required Node VisualContainer { get; init; }

    public required Label LevelLabel { get; init; }
    public required Node LockedIcon { private get; init; }
    public required ActivePassiveColorPair LabelsColors { private get; init; }
    public required Node LockedModel { private get; init; }
    public required Node UnlcokedModel { private get; init; }
    public required Node CompletedModel { private get; init; }
    public required ActivePassiveColorPair StarProgressionColors { private get; init; }
    public required IReadOnlyList<StarProgressionWidget> StarsProgressionWidgets { get; init; }
    public required LevelPing PingVFX { get; init; }

    /// <summary>A finished tap on the pedestal.</summary>
    public GameEvent OnWorldLevelWidgetClicked { get; } = new();

    public void Initialize(int levelNumber, WorldLevelWidgetLayoutType state, int starsAmount)
    {
        LevelLabel.Text = $"{levelNumber}";
        LevelLabel.Active = true;
        LockedIcon.Active = false;

        for (var star = 0; star < StarsProgressionWidgets.Count; star++)
            StarsProgressionWidgets[star].Paint(starsAmount - 1 >= star, StarProgressionColors);

        LockedModel.Active = UnlcokedModel.Active = CompletedModel.Active = false;
        var model = state switch
        {
            WorldLevelWidgetLayoutType.Completed => CompletedModel,
            WorldLevelWidgetLayoutType.Open => UnlcokedModel,
            _ => LockedModel,
        };
        model.Active = true;
        LevelLabel.Color = state == WorldLevelWidgetLayoutType.Closed ? LabelsColors.PassiveColor : LabelsColors.ActiveColor;
        PingVFX.Stop();
    }

    public void ActivatePing() => PingVFX.Play();
}
