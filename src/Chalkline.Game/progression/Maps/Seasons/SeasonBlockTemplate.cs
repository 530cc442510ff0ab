/// <summary>Builds the blocks of a map: a season's diorama with its ten levels, and the blocks that open and close the map.</summary>
public static class SeasonBlockTemplate
{
    private const float PathWidth = 0.9f;

    private static readonly Vector3 PlateAt = new(-4.3f, 0f, 2.8f);
    private static readonly Vector3[] PhotosAt = [new(6.6f, 0f, 7.4f), new(-6.0f, 0f, 13.6f), new(6.0f, 0f, 23.6f)];
    private static readonly Vector3[] BannersAt = [new(-6.9f, 0f, 9.8f), new(6.3f, 0f, 15.6f)];
    private static readonly Vector3[] GlovesAt = [new(5.6f, 0f, 13.2f), new(-6.3f, 0f, 27.4f)];
    private static readonly Vector3 ShoeAt = new(6.3f, 0f, 19.8f);

    /// <summary>The way already walked: a white track with a navy edge, which reads on dark ground and on snow alike.</summary>
    private static readonly Material UnlockedPath = new()
    {
        Unlit = true,
        DoubleSided = true,
        Texture = Texture.FromColors(4, 32, uv => MathF.Abs(uv.Y - 0.5f) > 0.36f ? Palette.LightNavy : Color.White, repeats: true),
    };

    /// <summary>The way ahead: white dashes, edged in navy so that they still show on sand and snow.</summary>
    private static readonly Material LockedPath = new()
    {
        Unlit = true,
        DoubleSided = true,
        Blend = Blend.Alpha,
        Texture = Texture.FromColors(32, 32, uv => uv.X >= 0.55f ? Color.Clear
            : MathF.Abs(uv.Y - 0.5f) > 0.32f ? Palette.LightNavy.WithAlpha(0.7f) : Color.White.WithAlpha(0.92f), repeats: true),
    };

    /// <summary>What flies off a decoration when it is pressed.</summary>
    private static readonly ParticleStyle Sparkle = new()
    {
        Burst = 16,
        Lifetime = 0.7f,
        Area = new(0.8f, 0.6f, 0.8f),
        Velocity = new(0f, 2.2f, 0f),
        Scatter = 2.6f,
        Gravity = new(0f, -3f, 0f),
        Drag = 1.5f,
        StartSize = 0.45f,
        EndSize = 0.1f,
        Colors = [Palette.Gold, Color.White, Palette.Gold.Lighter(0.3f)],
    };

    private static readonly Material Parquet = PedestalMeshes.Solid with { Texture = SceneryPictures.Parquet, Uv = SceneryPictures.ParquetUv };

    private static readonly Material Marker = PedestalMeshes.Glow with { Color = Palette.Ink.WithAlpha(0.3f) };

    private static readonly UniqueSeasonVisualsConfig AuthoredLook = new(SceneryType.Street);

    public static CareerSeasonWidget BuildCareer(
        InterractibleSoundsService sounds, SeasonLevelDataConstructor constructor, CareerSeasonsCollectionProvider configs) =>
        Build(sounds, (levels, slots, paths) => new CareerSeasonWidgetLevelsHandler { WorldLevelWidgetsCollection = levels, LevelWidgetsPositions = slots, SplineConnections = paths },
            parts => new CareerSeasonWidget(constructor, configs) { LayoutContent = parts.Layout, LevelsHolderWidget = parts.Levels, VisualsHolderWidget = parts.Plate });

    public static CelebritiesMomentsSeasonWidget BuildCelebrities(
        InterractibleSoundsService sounds,
        SeasonLevelDataConstructor constructor,
        CelebritiesMomentsSeasonsCollectionProvider configs,
        CelebritiesMomentsWorldBuilderHelper helper) =>
        Build(sounds, (levels, slots, paths) => new CelebritiesMomentsSeasonWidgetLevelsHandler(helper) { WorldLevelWidgetsCollection = levels, LevelWidgetsPositions = slots, SplineConnections = paths },
            parts => new CelebritiesMomentsSeasonWidget(constructor, configs) { LayoutContent = parts.Layout, LevelsHolderWidget = parts.Levels, VisualsHolderWidget = parts.Plate });

    /// <summary>The block before the first season: a court where the path begins.</summary>
    public static SeasonTerminatorWidget BuildStart(InterractibleSoundsService sounds)
    {
        var ball = Ball(sounds);
        ball.Node.LocalPosition = new(-3.2f, 0f, 25.5f);
        var node = new Node("Start")
        {
            Components =
            [
                new MeshView(DioramaMeshes.Court, PedestalMeshes.Solid), new MeshView(DioramaMeshes.CourtFloor, Parquet),
                new MeshView(DioramaMeshes.Start, PedestalMeshes.Solid),
            ],
            Children = [ball.Node],
        };
        return node.Attach(new SeasonTerminatorWidget());
    }

    /// <summary>The block after the last season, still being built in the landscape that season stands in.</summary>
    public static SeasonTerminatorWidget BuildFinish(SceneryType scenery)
    {
        var plate = Plate(out var scroller);
        // At the way into the works, in front of the barriers: low and near enough that the map shows it whole under the top
        // bar from the first level on; further back it would pass behind the bar on the first few levels.
        (plate.LocalPosition, plate.Scale) = (new(0f, 0f, 1.4f), 1.1f);
        var node = new Node("Finish")
        {
            Components = [new MeshView(DioramaMeshes.Ground, SeasonLooks.Of(scenery).Ground), new MeshView(DioramaMeshes.Works(scenery), PedestalMeshes.Solid)],
            Children = [plate],
        };
        return node.Attach(new SeasonTerminatorWidget { TextScroller = scroller });
    }

    internal static TWidget Build<TWidget>(
        InterractibleSoundsService sounds,
        Func<WorldLevelWidget[], Visual[], BezierLineRenderer[], BaseSeasonWidgetLevelsHandler> handler,
        Func<(SeasonLayoutWidget Layout, BaseSeasonWidgetLevelsHandler Levels, SeasonWidgetVisualsHandler Plate), TWidget> widget)
        where TWidget : Component
    {
        var look = SeasonLooks.Of(AuthoredLook.Scenery);
        var ground = new MeshView(DioramaMeshes.Ground, look.Ground);
        var scenery = new MeshView(look.Scenery, PedestalMeshes.Solid);
        var photos = PhotosAt.Select(_ => new MeshView(DioramaMeshes.PhotoBoard, look.Photos[0])).ToArray();
        var banners = BannersAt.Select(_ => new MeshView(DioramaMeshes.Flag, look.Flag)).ToArray();
        var gloves = GlovesAt.Select(_ => new MeshView(look.Glove.GloveMesh, look.Glove.GloveMaterial)).ToArray();
        var shoe = new MeshView(DioramaMeshes.Shoe, look.Shoes);
        var plate = Plate(out var scroller);
        plate.LocalPosition = PlateAt;

        var node = new Node("Season") { Components = [ground, scenery] };
        node.Add(plate);
        // Boards lean back towards the camera, which looks down on them, so that their photos read.
        foreach (var (photo, at) in photos.Zip(PhotosAt))
            node.Add(new Node("Photo")
            {
                LocalPosition = at,
                Components = [new MeshView(DioramaMeshes.PhotoPosts, PedestalMeshes.Solid)],
                Children =
                [
                    new Node("Board")
                    {
                        LocalPosition = new(0f, DioramaMeshes.PhotoHeight, 0f),
                        LocalAngles = new(MapCameraTemplate.Pitch * 0.6f, 0f, 0f),
                        Scale = 1.3f,
                        Components = [new MeshView(DioramaMeshes.PhotoFrame, PedestalMeshes.Solid), photo],
                    },
                ],
            });
        foreach (var (banner, at) in banners.Zip(BannersAt))
            node.Add(new Node("Banner") { LocalPosition = at, LocalAngles = new(0f, at.X < 0f ? 0f : 180f, 0f), Components = [new MeshView(DioramaMeshes.FlagPole, PedestalMeshes.Solid), banner] });
        foreach (var (glove, at) in gloves.Zip(GlovesAt))
            node.Add(new Node("Fan glove") { LocalPosition = at, LocalAngles = new(0f, at.X < 0f ? 20f : -20f, 0f), Components = [glove] });
        var shoeNode = node.Add(new Node("Shoe")
        {
            LocalPosition = ShoeAt,
            LocalAngles = new(0f, 25f, 0f),
            Layer = GameLayers.MapObjects,
            Components = [shoe, new BoxCollider { Size = new(1.3f, 1.4f, 2.6f), Center = new(0f, 0.7f, 0f) }],
        });
        shoeNode.Attach(new InterractibleBouncer(sounds) { BounceType = BounceType.UpBottom, InterractionParticles = Sparkles(shoeNode, 1.2f) });

        var slots = Slots();
        foreach (var slot in slots)
            node.Add(slot.Node);
        var connections = new List<BezierLineRenderer>();
        var levels = Levels(sounds);
        for (var i = 0; i < levels.Length; i++)
        {
            node.Add(levels[i].Node);
            if (i + 1 < levels.Length)
                connections.Add(Connection(node, levels[i].Node, levels[i + 1].Node, i));
        }

        var layout = node.Attach(new SeasonLayoutWidget
        {
            ParquetRenderer = ground,
            SceneryRenderer = scenery,
            LayoutPhotos = photos,
            LayoutBanners = banners,
            ShoesRenderers = [shoe],
            FanGloveWidgets = [.. gloves.Select(glove => new FanGloveWidget(glove))],
        });
        var levelsHandler = node.Attach(handler(levels, slots, [.. connections]));
        return node.Attach(widget((layout, levelsHandler, node.Attach(new SeasonWidgetVisualsHandler { TextScroller = scroller }))));
    }

    private static BezierLineRenderer Connection(Node block, Node from, Node to, int index)
    {
        var (a, b, middle) = (SeasonSlots.Level(index), SeasonSlots.Level(index + 1), SeasonSlots.Path(index + 0.5f));
        var lift = new Vector3(0f, 0.06f, 0f);
        var affector = block.Add(new Node("Bend") { LocalPosition = 2f * middle - (a + b) / 2f + lift });
        var line = new LineView { Width = PathWidth, Normal = Vector3.Up, TileLength = 0.9f, Rounding = 0 };
        block.Add(new Node($"Path {index + 1}") { Components = [line] });
        return line.Node.Attach(new BezierLineRenderer(line)
        {
            LockedMaterial = LockedPath,
            UnlockedMaterial = UnlockedPath,
            FromPoint = from.Add(new Node("Path start") { LocalPosition = lift }),
            ToPoint = to.Add(new Node("Path end") { LocalPosition = lift }),
            AffectorPoint = affector,
            VertexCount = 12,
        });
    }

    private static WorldLevelWidget[] Levels(InterractibleSoundsService sounds) =>
        [.. Enumerable.Range(0, ISeasonSaveData.LevelCount).Select(_ => LevelWidgetTemplate.Build(sounds))];

    private static Visual[] Slots() =>
        [.. Enumerable.Range(0, ISeasonSaveData.LevelCount).Select(index =>
            new Node($"Slot {index + 1}") { LocalPosition = SeasonSlots.Level(index), Components = [new MeshView(PedestalMeshes.Footprint, Marker)] }
                .Components.OfType<Visual>().Single())];

    private static InterractibleBouncer Ball(InterractibleSoundsService sounds)
    {
        var node = new Node("Ball")
        {
            Layer = GameLayers.MapObjects,
            Components = [new SphereCollider { Radius = 1.1f, Center = new(0f, 1.1f, 0f) }],
        };
        node.Add(new Node("Ball model")
        {
            LocalPosition = new(0f, 1.1f, 0f),
            Scale = 1.1f / CourtMeasures.BallRadius,
            Components = [new MeshView(BallModel.Mesh, BallModel.DefaultMaterial)],
        });
        return node.Attach(new InterractibleBouncer(sounds) { InterractionParticles = Sparkles(node, 1.6f) });
    }

    private static ParticleEmitter Sparkles(Node over, float height) =>
        over.Add(new Node("Sparkles") { LocalPosition = new(0f, height, 0f) }).Attach(new ParticleEmitter(Sparkle));

    /// <summary>A name plate on two posts; its name runs across it and is cut at its edges.</summary>
    private static Node Plate(out TextScroller scroller)
    {
        // Two copies of the name, each as wide as the plate and one plate apart: as one leaves on the right the other comes in on
        // the left, so the plate never holds more than one name's worth. The name starts whole in the middle and creeps at the
        // plate's own slow pace: whole for its first three and a half minutes, and for more than half of each thirteen-minute
        // round after that, while the rest of the time its tail leaves on the right as its head comes back on the left. A faster
        // run would cut it in two or show both copies at once.
        const float width = 560f, height = 120f;
        Label Label(float x) => new("", TextStyles.Number) { Place = Place.Centered(width, 90f), Offset = new(x, 0f) };
        // As wide as the label, so that the lock runs along with its word.
        Element Lock(float x) => new() { Place = Place.Centered(width, 90f), Offset = new(x, 0f), Children = [new Icon(Icons.Lock, 52f) { Offset = new(-112f, 0f) }] };
        Label[] labels = [Label(0f), Label(-width)];
        Element[] locks = [Lock(0f), Lock(-width)];
        var overlay = new Image(Sprites.Rounded(28f)) { Place = Place.Fill, Color = Palette.Ink.WithAlpha(0.35f) };
        var plate = new Image(Sprites.Rounded(28f))
        {
            Place = Place.Centered(width, height),
            Color = Palette.LightNavy,
            BottomColor = Palette.Navy,
            ClipsChildren = true,
            Children = [overlay, .. labels, .. locks],
        };
        var frame = new Element { Place = Place.Centered(width + 24f, height + 24f), Children = [new Image(Sprites.Rounded(36f)) { Place = Place.Fill, Color = Palette.Ink }, plate] };
        var canvas = new WorldCanvas(frame) { PixelsPerUnit = 0.6f };
        var node = new Node("Name plate")
        {
            Components = [new MeshView(DioramaMeshes.PlatePosts, PedestalMeshes.Solid)],
            Children = [new Node("Plate") { LocalPosition = new(0f, 2f, 0f), LocalAngles = new(MapCameraTemplate.Pitch * 0.8f, 0f, 0f), Components = [canvas] }],
        };
        scroller = node.Attach(new TextScroller
        {
            OriginalLabelColor = Palette.Text,
            LockedColor = Palette.SoftText,
            LockOverlay = overlay,
            WidgetRect = plate,
            SeasonNameLabels = labels,
            LockImages = locks,
        });
        return node;
    }
}
