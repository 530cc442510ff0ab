using static CourtMeasures;

/// <summary>A hoop as it is seen, in the hoop's own frame, with the parts that the game moves and changes. It has no colliders.</summary>
public sealed class HoopModel
{
    private static readonly Material Glass =
        new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, Texture = HoopPictures.Glass };

    private static readonly Material BoardPaint = new() { Unlit = true };
    private static readonly Material RimPaint = new() { Color = Color.Hex(0xFF6410), Emission = Color.Hex(0x8C2C00), Gloss = 0.6f };
    private static readonly Material Cord = new() { Emission = Color.Hex(0x606060) };
    private static readonly TextStyle Digits = new(92f, FontWeight.Heavy);

    public HoopModel()
    {
        HoopPictures.DefaultMaterial.Texture?.Prepare();
        HoopPictures.Glass.Prepare();
        var knots = NetMesh.CreateKnots();
        var net = new Node("Net")
        {
            LocalPosition = RimCenter - HoopMeshes.RingPivot,
            Children = [.. knots.SelectMany(chain => chain)],
        };
        net.Attach(new SkinnedMeshView(NetMesh.Mesh, Cord, new Skin(net, [net, .. net.Children])));
        Net = net.Attach(new SpringBones(knots) { Damping = 7.5f, Slack = 0.15f });

        Ring = new("Ring")
        {
            LocalPosition = HoopMeshes.RingPivot,
            Components = [new MeshView(HoopMeshes.Ring, RimPaint) { CastsShadow = true }],
            Children = [net],
        };
        Node = new("Hoop model")
        {
            Components = [ModelRenderer, PingRenderer, new MeshView(HoopMeshes.Markings, BoardPaint)],
            Children =
            [
                Ring,
                new Node("Score board") { LocalPosition = HoopMeshes.ScoreFace, Components = [new WorldCanvas(ScoreLabel)] },
                new Node("Foot") { LocalPosition = new(0f, 0f, PostOffset), Components = [new BlobShadow(2.4f)] },
            ],
        };
    }

    public Node Node { get; }

    /// <summary>The stanchion and the board's frame, which take a setting's material.</summary>
    public MeshView ModelRenderer { get; } = new(HoopMeshes.Stand, HoopPictures.DefaultMaterial) { CastsShadow = true };

    /// <summary>The glass of the board. The material is this hoop's own, so its emission may be changed.</summary>
    public MeshView PingRenderer { get; } = new(HoopMeshes.Glass, Glass with { });

    /// <summary>The rim with the net under it, pivoted where its bracket meets the board.</summary>
    public Node Ring { get; }

    public SpringBones Net { get; }

    public Label ScoreLabel { get; } = new("0", Digits) { Place = Place.Centered(150f, 100f), Color = Color.Hex(0xFFC93C) };
}
