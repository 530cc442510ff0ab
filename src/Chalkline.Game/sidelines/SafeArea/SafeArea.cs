namespace Zorvane.SafeArea;

public enum ScreenOrientation { Portrait = 1, PortraitUpsideDown = 2, LandscapeLeft = 3, LandscapeRight = 4 }

/// <summary>What the device says about its screen: the safe rectangle and the whole, in pixels, and its density.</summary>
public readonly record struct DeviceScreen(Rect SafeArea, int Width, int Height, ScreenOrientation Orientation, float Dpi)
{
    /// <summary>
    /// The desktop's stand-in: a window has no notch or rounded corners, so all of it is safe, and it reports no density,
    /// which leaves no strip for a banner.
    /// </summary>
    public static DeviceScreen Desktop()
    {
        var (width, height) = Display.Current.PixelSize;
        return new(new(0f, 0f, width, height), width, height, width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait, 0f);
    }
}

/// <summary>
/// Turns the device's safe area into anchors for interface content, with a strip kept free at the bottom for an ad banner
/// as tall as the banner that the screen's size and density call for.
/// </summary>
public static class SafeArea
{
    private static readonly EngineLocal<State> Current = new(() => new());

    /// <summary>Where the screen is read from; the desktop's by default.</summary>
    public static Func<DeviceScreen> Device { get => Current.Value.Device; set => Current.Value.Device = value; }

    public static Rect LastSafeArea => Current.Value.LastSafeArea;
    public static (int Width, int Height) LastScreenSize => Current.Value.LastScreenSize;
    public static ScreenOrientation LastOrientation => Current.Value.LastOrientation;
    public static Vector2 AnchorMin => Current.Value.AnchorMin;
    public static Vector2 AnchorMax => Current.Value.AnchorMax;

    /// <summary>Recalculates only when the safe area, the screen's size or its orientation has changed since the last time.</summary>
    public static void Refresh()
    {
        var state = Current.Value;
        var screen = state.Device();
        if (screen.SafeArea == state.LastSafeArea && (screen.Width, screen.Height) == state.LastScreenSize && screen.Orientation == state.LastOrientation)
            return;

        (state.LastScreenSize, state.LastOrientation) = ((screen.Width, screen.Height), screen.Orientation);
        Recalculate(state, screen);
    }

    /// <summary>In pixels, for a screen <paramref name="height"/> pixels tall at <paramref name="dpi"/> dots per inch.</summary>
    public static float BannerHeight(int height, float dpi)
    {
        var scale = MathF.Round(dpi / 160f, MidpointRounding.ToEven);
        return height <= 400f * scale ? 32f * scale
            : height <= 720f * scale ? 64f * scale
            : height <= 896f * scale ? 72f * scale
            : 96f * scale;
    }

    // A result below zero keeps the anchors as they were; the new rectangle is stored all the same.
    private static void Recalculate(State state, DeviceScreen screen)
    {
        var area = screen.SafeArea;
        state.LastSafeArea = area;
        if (screen.Width < 1 || screen.Height < 1)
            return;

        var (width, height) = ((float)screen.Width, (float)screen.Height);
        var banner = BannerHeight(screen.Height, screen.Dpi);
        var min = new Vector2(area.X / width, (area.Y + banner) / height);
        var max = new Vector2((area.X + area.Width) / width, (area.Y + area.Height) / height);
        if (min.X < 0f || min.Y < 0f || max.X < 0f || max.Y < 0f)
            return;

        (state.AnchorMin, state.AnchorMax) = (min, max);
    }

    private sealed class State
    {
        public Func<DeviceScreen> Device { get; set; } = DeviceScreen.Desktop;
        public Rect LastSafeArea { get; set; }
        public (int Width, int Height) LastScreenSize { get; set; }
        public ScreenOrientation LastOrientation { get; set; } = ScreenOrientation.Portrait;
        public Vector2 AnchorMin { get; set; }
        public Vector2 AnchorMax { get; set; }
    }
}

/// <summary>
/// Stretches its own element over the safe area when the component is made, reading the screen first: a layout made before
/// anything else has read it would otherwise shrink its content to nothing.
/// </summary>
public sealed class SafeAreaLayout : Component
{
    public required Element SafeContent { private get; init; }

    public void ApplySafeArea()
    {
        SafeArea.Refresh();
        SafeContent.Place = Anchored(SafeArea.AnchorMin, SafeArea.AnchorMax);
    }

    protected override void OnCreated() => ApplySafeArea();

    internal static Place Anchored(Vector2 min, Vector2 max) => new(min, max, Anchor.Center, Vector2.Zero, Vector2.Zero);
}

/// <summary>Shows the safe area and the two strips outside it, recalculated every frame.</summary>
public sealed class SafeAreaVisualizer : Component
{
    public required Element SafeAreaPanel { private get; init; }
    public required Element TopPanel { private get; init; }
    public required Element BottomPanel { private get; init; }

    public void ApplySafeArea()
    {
        SafeArea.Refresh();
        TopPanel.Place = SafeAreaLayout.Anchored(new(0f, SafeArea.AnchorMax.Y), Vector2.One);
        SafeAreaPanel.Place = SafeAreaLayout.Anchored(SafeArea.AnchorMin, SafeArea.AnchorMax);
        BottomPanel.Place = SafeAreaLayout.Anchored(Vector2.Zero, new(1f, SafeArea.AnchorMin.Y));
    }

    protected override void OnUpdate() => ApplySafeArea();
}
