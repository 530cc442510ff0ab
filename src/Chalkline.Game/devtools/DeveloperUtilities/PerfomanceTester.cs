namespace Zorvane.DeveloperUtilities;

/// <summary>
/// The graphics tester: sliders for the window's size and the 3D picture's resolution, and switches for the sky, the shadows of the scene's light, the
/// camera's screen effects and each effect on its own. Each switch shows its state in its colour, green for on.
/// </summary>
public sealed class PerfomanceTester(IShell shell, Func<string, string, float, Action<float>, PerfomanceTesterSlider> sliderPrefab,
    Func<string, Func<bool>, Action<bool>, PerfomanceTesterButton> buttonPrefab) : BaseDeveloperTool
{
    private Lighting? _light;
    private Camera? _volume;

    /// <summary>Receives the generated rows.</summary>
    public required Element Holder { get; init; }

    /// <summary>The window's size when the tool started, which the resolution slider scales.</summary>
    public (float Width, float Height) InitialScreenResolution { get; private set; }

    /// <summary>The sky that the sky switch brings back.</summary>
    public Sky? SkyboxMaterial { get; private set; }

    private static Lighting? SceneLight => Display.Current.Lighting;

    protected override void InitInternal()
    {
        SetupScreenResolution();
        SetupDPIFactor();
        SetupSkybox();
    }

    public override void Show()
    {
        base.Show();
        Register();
    }

    public override void TogglePanel()
    {
        base.TogglePanel();
        if (!IsOpened)
            return;

        Register();
        // Only a sky that is there replaces the one remembered: one switched off here comes back however often the window opens.
        if (SceneLight?.Sky is { } sky)
            SkyboxMaterial = sky;
    }

    /// <summary>
    /// The window's size as a share of the one it had when the tool started. On a desktop the window is the game's whole screen,
    /// so it is resized in place rather than taking over the display. The size follows the value when the slider is let go: a
    /// window resized under the pointer would move the slider away from it while it is dragged.
    /// </summary>
    public void SetupScreenResolution()
    {
        InitialScreenResolution = shell.WindowSize;
        var resolution = 1f;
        var row = sliderPrefab("Resolution: ", "{0:0.0}", resolution, value => resolution = value);
        row.Slider.Released.Add(_ => shell.ResizeWindow((int)(InitialScreenResolution.Width * resolution),
            (int)(InitialScreenResolution.Height * resolution)));
        Add(row);
    }

    public void SetupDPIFactor() =>
        Add(sliderPrefab("DPI: ", "{0:0.0}", 1f, value => Display.Current.RenderScale = Math.Max(value, MinimumRenderScale)));

    public void SetupSkybox()
    {
        Add(buttonPrefab("Skybox", () => SceneLight?.Sky is not null, on =>
        {
            if (SceneLight is { } light)
                light.Sky = on ? SkyboxMaterial : null;
        }));
    }

    /// <summary>Adds the shadow switch for the scene's light; a missing light adds nothing.</summary>
    public void SetupDirectionalLight(Lighting? light)
    {
        if (light is null)
            return;

        Add(buttonPrefab("Shadows", () => light.CastsShadows, on => light.CastsShadows = on));
    }

    /// <summary>Adds the switch for the camera's screen effects, and one in the window for each effect that is on now.</summary>
    public void SetupVolume(Camera? camera)
    {
        if (camera?.Effects is not { } effects)
            return;

        Add(buttonPrefab("Post Processing", () => effects.Enabled, on => effects.Enabled = on));
        if (effects.Vignette > 0f)
            AddEffect("Vignette", effects.Vignette, () => effects.Vignette, value => effects.Vignette = value, 0f);
        if (effects.Saturation != 1f)
            AddEffect("Saturation", effects.Saturation, () => effects.Saturation, value => effects.Saturation = value, 1f);
    }

    /// <summary>The renderer draws no less than a tenth of the window's pixels.</summary>
    private const float MinimumRenderScale = 0.1f;

    // The tester meets the scene's light and camera when it is first shown, and marks them so that each registers once.
    private void Register()
    {
        if (SceneLight is { } light && light != _light)
        {
            _light = light;
            SkyboxMaterial ??= light.Sky;
            light.Node.Attach(new PerfomanceDirectionalLight(light, this));
        }

        if (Display.Current.MainCamera is { } camera && camera != _volume)
        {
            _volume = camera;
            camera.Node.Attach(new PerfomancePPVolume(camera, this));
        }
    }

    private void AddEffect(string name, float authored, Func<float> read, Action<float> write, float neutral)
    {
        var button = buttonPrefab(name.Replace("(Clone)", "", StringComparison.Ordinal), () => read() != neutral,
            on => write(on ? authored : neutral));
        Content!.Add(button.Node);
    }

    private void Add(Component row) => Holder.Add(row.Node);
}
