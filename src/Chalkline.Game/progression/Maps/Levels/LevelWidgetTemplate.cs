/// <summary>Builds one level of a map: a pedestal on the ground, its number over it and three stars on its near edge.</summary>
/// <remarks>
/// The next level stands about 2.8 further up the map, which the camera's slant puts just above this one on the screen: what
/// rises high over a pedestal covers the next one. So the stars lie on the pedestal's top in front of the number, and only
/// the arrow of the level to play rises over it.
/// </remarks>
public static class LevelWidgetTemplate
{
    public const float MarkerHeight = PedestalMeshes.Height + 2.95f;

    public const float NumberHeight = PedestalMeshes.Height + 1.05f;
    private const float StarsHeight = PedestalMeshes.Height + 0.2f;

    /// <summary>How far towards the camera from the pedestal's middle the stars lie: on its near half, clear of the number.</summary>
    private const float StarsForward = -0.58f;

    private const float StarSpacing = 0.6f;

    /// <summary>
    /// A tap finds the level on its pedestal or on its number, and nowhere else: seen from the map camera, the top of a box as
    /// deep as the pedestal would lie over the near half of the pedestal behind it, and a tap there would open this level.
    /// So the pedestal's box is no taller than the pedestal, and the number's box, in metres, is only as deep as the number.
    /// </summary>
    private const float NumberTapWidth = 1.6f;
    private const float NumberTapDepth = 0.7f;

    /// <summary>The top of the number as the camera sees it, in metres: the number faces the camera, which looks down on it.</summary>
    private const float NumberTop = NumberHeight + 0.3f;

    /// <summary>How much of the map a menu overlay leaves uncovered round a level, in metres: its pedestal, number and arrow.</summary>
    private const float FocusHeight = PedestalMeshes.Height + 2.55f;

    /// <summary>The stars and the marker lean back towards the map camera, which looks down on them.</summary>
    private const float Lean = MapCameraTemplate.Pitch;

    private static readonly Mesh FocusArea = Shapes.Box(new(PedestalMeshes.Radius * 2.3f, FocusHeight, PedestalMeshes.Radius * 2.3f));

    public static readonly ActivePassiveColorPair LabelColors = new(Palette.Text, Color.Hex(0xC9D0E4));
    public static readonly ActivePassiveColorPair StarColors = new(Palette.Gold, Color.Hex(0x7886BA));

    public static WorldLevelWidget Build(InterractibleSoundsService sounds)
    {
        var label = new Label("", TextStyles.Heading) { Place = Place.Centered(240f, 110f), Color = Palette.Text };
        var lockedIcon = new Icon(Icons.Lock, 70f) { Offset = new(0f, 90f), Active = false };
        var stars = Enumerable.Range(0, GameLevelConfig.GoalCount).Select(Star).ToArray();
        var rings = Enumerable.Range(0, 2).Select(_ => new MeshView(PedestalMeshes.Ring, PedestalMeshes.Glow)).ToArray();
        var marker = new Node("Marker")
        {
            LocalPosition = new(0f, MarkerHeight, 0f),
            Components = [new WorldCanvas(new Icon(Icons.ArrowDown, 110f) { Color = Palette.Gold }) { FacesCamera = true }],
        };
        var ping = new Node("Ping") { Children = [.. rings.Select(ring => new Node("Ring") { LocalPosition = new(0f, 0.03f, 0f), Components = [ring] }), marker] };
        var focus = new MeshView(FocusArea, PedestalMeshes.Solid) { Enabled = false };

        var locked = Model("Locked", PedestalMeshes.Locked);
        var unlocked = Model("Open", PedestalMeshes.Unlocked);
        var completed = Model("Completed", PedestalMeshes.Completed);
        var container = new Node("Pedestal")
        {
            Children =
            [
                new Node("Footprint") { LocalPosition = new(0f, 0.01f, 0f), Components = [new MeshView(PedestalMeshes.Footprint, PedestalMeshes.Glow)] },
                locked, unlocked, completed,
                new Node("Number")
                {
                    LocalPosition = new(0f, NumberHeight, 0f),
                    Components = [new WorldCanvas(new Element { Place = Place.Centered(240f, 110f), Children = [label, lockedIcon] }) { FacesCamera = true }],
                },
                new Node("Stars") { LocalPosition = new(0f, StarsHeight, StarsForward), LocalAngles = new(Lean, 0f, 0f), Children = [.. stars.Select(star => star.Node)] },
            ],
        };

        var node = new Node("Level")
        {
            Layer = GameLayers.MapObjects,
            Components = [PedestalTapBox(), NumberTapBox(), focus],
            Children = [container, ping],
        };
        var visuals = node.Attach(new WorldLevelWidgetVisualsHandler
        {
            VisualContainer = container,
            LevelLabel = label,
            LockedIcon = lockedIcon,
            LabelsColors = LabelColors,
            LockedModel = locked,
            UnlcokedModel = unlocked,
            CompletedModel = completed,
            StarProgressionColors = StarColors,
            StarsProgressionWidgets = [.. stars.Select(star => new StarProgressionWidget(star))],
            PingVFX = ping.Attach(new LevelPing { Rings = rings, Marker = marker }),
        });
        return node.Attach(new WorldLevelWidget(sounds) { VisualsHandler = visuals, FocusRenderer = focus });

        static BoxCollider PedestalTapBox() => new()
        {
            Size = new(PedestalMeshes.Radius * 2.2f, PedestalMeshes.Height + 0.1f, PedestalMeshes.Radius * 2.2f),
            Center = new(0f, (PedestalMeshes.Height + 0.1f) / 2f, 0f),
        };

        static BoxCollider NumberTapBox() => new()
        {
            Size = new(NumberTapWidth, NumberTop - PedestalMeshes.Height, NumberTapDepth),
            Center = new(0f, (NumberTop + PedestalMeshes.Height) / 2f, 0f),
        };

        static MeshView Star(int index)
        {
            var middle = (GameLevelConfig.GoalCount - 1) / 2f;
            var lift = 0.16f * (1f - MathF.Abs(index - middle) / MathF.Max(middle, 1f));
            var view = new MeshView(PedestalMeshes.Star, PedestalMeshes.Solid);
            _ = new Node($"Star {index + 1}") { LocalPosition = new((index - middle) * StarSpacing, lift, 0f), LocalAngles = new(0f, 0f, (middle - index) * 12f), Components = [view] };
            return view;
        }

        static Node Model(string name, Mesh mesh) => new(name) { Components = [new MeshView(mesh, PedestalMeshes.Solid)] };
    }
}
