namespace Chalkline.Engine.Graphics;

public enum QualityLevel
{
    /// <summary>Hard edges and blob shadows.</summary>
    Low,

    /// <summary>Adds smooth edges.</summary>
    Medium,

    /// <summary>Adds cast shadows and screen effects.</summary>
    High,
}

/// <summary>What the running game shows and how well: the live cameras, visuals and lights, and the graphics settings.</summary>
public sealed class Display
{
    private static readonly EngineLocal<Display> Local = new(() => new());

    // How long a frame may spend making foreseen draw calls ready, beside its own drawing. A state's first build can take
    // longer on its own; the renderer stops after the one that runs over.
    private static readonly TimeSpan ForesightBudget = TimeSpan.FromMilliseconds(4);

    private readonly List<RenderPass> _spare = [];
    private readonly List<RenderPass> _screenPasses = [];
    private readonly RenderPass _overlay = new();
    private readonly RenderPass _offscreen = new();
    private readonly Queue<RenderPass> _foreseen = [];

    public static Display Current => Local.Value;

    public QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>The 3D picture's resolution as a share of the window's. The interface is always drawn in full.</summary>
    public float RenderScale { get; set; } = 1f;

    /// <summary>The pixels that <see cref="Screen"/> covers in the window; the host keeps it up to date.</summary>
    public (int Width, int Height) PixelSize { get; set; } = (Screen.Width / 2, Screen.Height / 2);

    /// <summary>Numbers that materials refer to by name, such as the clock of a <see cref="Sway"/>.</summary>
    public Dictionary<string, float> ShaderValues { get; } = [];

    /// <summary>The light of cameras that bring none: the one enabled last.</summary>
    public Lighting? Lighting => Lightings.Count > 0 ? Lightings[^1] : null;

    /// <summary>The live camera that is drawn to the screen first.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Target is null);

    internal List<Camera> Cameras { get; } = [];
    internal List<Lighting> Lightings { get; } = [];
    internal LiveList<Visual> Visuals { get; } = new();


    /// <summary>Whether foreseen draw calls are still to be made ready.</summary>
    public bool IsForeseeing => _foreseen.Count > 0;

    /// <summary>
    /// Takes note of what a scene to come will draw, from objects built for it that are not shown, so that the renderer can make
    /// their draw calls ready a little each frame while nothing that the player waits for is drawn, rather than on the first
    /// frames that show them. Every view under the nodes counts, hidden or not, in the light given, at the current quality.
    /// A game that is not drawn keeps nothing.
    /// </summary>
    public void Foresee(Lighting lighting, params IEnumerable<Node> roots)
    {
        if (GameEngine.CurrentOrNull?.Host.Renderer is null)
            return;

        var pass = new RenderPass();
        pass.BeginForesight(lighting, Quality);
        foreach (var visual in roots.SelectMany(root => root.GetAllBelow<Visual>()))
            visual.Submit(pass);
        if (pass.Items.Count + pass.ShadowCasters.Count > 0)
            _foreseen.Enqueue(pass);
    }

    /// <summary>Draws the game as it stands.</summary>
    public void Draw(IRenderer renderer)
    {
        if (_foreseen.TryPeek(out var foreseen) && renderer.Prepare(foreseen, ForesightBudget))
            _foreseen.Dequeue();

        _screenPasses.Clear();
        GlyphAtlas.Current.Trim();
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
            {
                DrawToTexture(camera, renderer);
                continue;
            }

            if (_spare.Count == _screenPasses.Count)
                _spare.Add(new());
            _screenPasses.Add(Plan(_spare[_screenPasses.Count], camera));
        }

        _overlay.BeginOverlay();
        CanvasStack.Current.Paint(_overlay, (float)PixelSize.Height / Screen.Height);
        renderer.Present(_screenPasses, _overlay);
    }

    internal void DrawToTexture(Camera camera, IRenderer renderer) => renderer.Draw(Plan(_offscreen, camera), camera.Target!);

    private RenderPass Plan(RenderPass pass, Camera camera)
    {
        pass.Begin(camera, camera.Lighting ?? Lighting, Quality);
        foreach (var visual in Visuals)
        {
            if (camera.Layers.Has(visual.Node.Layer) && !visual.Node.IsCollapsed)
                visual.Submit(pass);
        }

        pass.Sort();
        return pass;
    }
}
