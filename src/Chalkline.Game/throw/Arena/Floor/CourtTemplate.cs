/// <summary>The court that both worlds share: every coat of the floor, its lines and pictures, and the boards around it.</summary>
public sealed class CourtTemplate
{
    private const float WordmarkDistance = 8f;

    private static readonly Vector2 WordmarkSize = new(11f, 1.9f);
    private static readonly Vector2 BadgeSize = new(6.2f);
    /// <summary>
    /// 150 along each edge and centred on the court, so the player is inside it; BuildPlain
    /// therefore draws it double-sided.
    /// </summary>
    private static readonly Mesh PlainRoom = Shapes.Box(new(150f));
    /// <summary>
    /// A changed copy, so the paint of the lines keeps its own texture and order. The ribbon's fade
    /// has no place on a picture.
    /// </summary>
    private static readonly Material FloorPaint = CourtMarkings.Paint with { Texture = null, Order = -25 };

    /// <summary>
    /// The views declared below are set by their initialisers before this body runs. Within it the
    /// order matters: Images comes first, ImagesNode takes its nodes, and Node gathers the finished
    /// branches last.
    /// </summary>
    public CourtTemplate()
    {
        // The two wordmarks lie 8 units either side of the centre and are turned 180 degrees from
        // each other, so each reads upright from the opposite direction.
        Images = new(
            FriendAreaImage: Image(WordmarkDistance, yaw: 0f, WordmarkSize, opacity: 0.5f),
            CenterAreaImage: Image(0f, yaw: 0f, BadgeSize, opacity: 1f),
            EnemyAreaImage: Image(-WordmarkDistance, yaw: 180f, WordmarkSize, opacity: 0.5f));
        ImagesNode = new("Court images")
        {
            Children = [Images.FriendAreaImage.Node, Images.CenterAreaImage.Node, Images.EnemyAreaImage.Node],
        };
        // The keys hang under the parquet, and the lines are a component of its node, so both
        // follow wherever it is placed. That is why neither is listed among the children of Node.
        Parquet.Node.Add(Keys.Node);
        Parquet.Node.Attach(new MeshView(CourtMarkings.Lines, CourtMarkings.Paint));
        // The housing and the reflection share the node of the faces, which keeps all three lined
        // up when the boards move.
        Boards.Node.Attach(new MeshView(AdBoardMeshes.Housing, Scenery.Painted));
        Boards.Node.Attach(BoardsReflection);
        Node = new("Court") { Children = [Beyond.Node, Apron.Node, Parquet.Node, TwoPointAreas.Node, ImagesNode, Boards.Node] };
    }

    public Node Node { get; }
    /// <summary>
    /// Gathers the three pictures under one node, so they can be handled together without touching
    /// the floor.
    /// </summary>
    public Node ImagesNode { get; }
    public ArenaFloorImagesWidget Images { get; }
    public MeshView Beyond { get; } = Scenery.View("World floor", CourtFloorMeshes.Beyond);
    public MeshView Apron { get; } = Scenery.View("Carpet", CourtFloorMeshes.Apron);
    public MeshView Parquet { get; } = Scenery.View("Parquet", CourtFloorMeshes.Parquet);
    public MeshView TwoPointAreas { get; } = Scenery.View("Floor style", CourtFloorMeshes.TwoPointAreas);
    public MeshView Keys { get; } = Scenery.View("Keys", CourtFloorMeshes.Keys);
    public MeshView Boards { get; } = Scenery.View("Boards", AdBoardMeshes.Faces);
    public FloorReflection BoardsReflection { get; } = new(AdBoardMeshes.Reflection, Scenery.Mirrored);

    /// <summary>Bare wood and lines in an empty box: the least that can be played on, to compare frame times with.</summary>
    public static Node BuildPlain() => new("Plain court")
    {
        Components =
        [
            new MeshView(CourtFloorMeshes.Parquet, Scenery.Painted with { Color = Color.Hex(0xF0C184) }),
            new MeshView(CourtFloorMeshes.Apron, Scenery.Painted with { Color = Color.Hex(0x59647F) }),
            new MeshView(CourtMarkings.Lines, CourtMarkings.Paint),
            new MeshView(AdBoardMeshes.Housing, Scenery.Painted),
            new MeshView(PlainRoom, Scenery.Painted with { Color = Color.Hex(0x161B33), DoubleSided = true }),
        ],
    };

    private static SpriteView Image(float z, float yaw, Vector2 size, float opacity)
    {
        // The turn of 90 degrees about x lays the upright sprite flat on the floor, and yaw then
        // sets which way it reads.
        var node = new Node("Floor image") { LocalPosition = new(0f, 0f, z), LocalAngles = new(90f, yaw, 0f) };
        var tint = Color.White with { A = opacity };
        // Starts switched off with a sprite that is not meant to be seen.
        // ArenaFloorImagesWidget.SetImages puts in the real picture and switches the view on, so
        // nothing shows before that call.
        return node.Attach(new SpriteView(Sprites.Glow, size) { Material = FloorPaint, Tint = tint, Enabled = false });
    }
}
