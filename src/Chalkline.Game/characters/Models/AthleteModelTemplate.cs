/// <summary>
/// A model that stands on its node and faces +z. Dress it through <paramref name="Visuals"/>, move it through its rig.
/// </summary>
/// <param name="Shadow">Falls on height 0; set its floor height for a model that stands elsewhere.</param>
public sealed record AthleteModel(Node Node, AthleteRig Rig, ModelVisualsHandler Visuals, BlobShadow Shadow);

/// <summary>Builds the rigged, dressable athlete that the court, the menus and the cutscenes all show.</summary>
public sealed class AthleteModelTemplate(
    AvatarCustomizationService presets, AccessoryConfigCollectionProvider accessories, UniformFactoryService uniforms)
{
    private const float ShadowRadius = 0.85f, CircleDiameter = 2.1f;

    // What a model wears until it is dressed, and keeps where a look names no part.
    private static readonly Face PlainFace = new() { Skin = Color.Hex(0xcf9668) };
    private static readonly Mesh PlainHead = HeadMesh.Build(PlainFace);
    private static readonly Material PlainSkin = AthleteMaterials.Skin(PlainFace), PlainShoes = AthleteMaterials.Shoes(Color.White);

    private static readonly Material TeamCircle = new()
    {
        Unlit = true,
        Blend = Blend.Alpha,
        IsDecal = true,
        Texture = Texture.FromSvg(256, 256, () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <circle cx="50" cy="50" r="44" fill="#3fe0ff" fill-opacity=".22" stroke="#12b5f0" stroke-width="9"/>
              <circle cx="50" cy="50" r="44" fill="none" stroke="#fff" stroke-width="4.5"/>
            </svg>
            """),
    };

    /// <param name="withBottomCircle">Gives it the circle that marks the user's team-mates.</param>
    public AthleteModel Build(int layer = GameLayers.Default, bool withBottomCircle = false)
    {
        // Painted beside the frame, which would otherwise wait for them the first time an undressed model is drawn.
        PlainSkin.Texture?.Prepare();
        UniformPicture.Plain.Texture?.Prepare();
        if (withBottomCircle)
            TeamCircle.Texture?.Prepare();

        var model = new Node("Model");
        var rig = AthleteRig.BuildUnder(model);
        var skin = new Skin(model, rig.Bones);
        var skull = rig[AthleteBone.Head].Add(
            new Node("Skull") { LocalPosition = Skull.Center - AthleteSkeleton.PositionOf(AthleteBone.Head) });

        var body = model.Add(new Node("Body"));
        var uniform = body.Attach(new SkinnedMeshView(AthleteBody.Uniform, UniformPicture.Plain, skin) { CastsShadow = true });
        var limbs = body.Attach(new SkinnedMeshView(AthleteBody.Skin, PlainSkin, skin) { CastsShadow = true });
        var shoes = body.Attach(new SkinnedMeshView(AthleteBody.Shoes, PlainShoes, skin) { CastsShadow = true });
        var head = model.Add(new Node("Face")).Attach(new SkinnedMeshView(PlainHead, PlainSkin, skin) { CastsShadow = true });

        var hair = model.Attach(new ModelHairHandler(presets, skull));
        var beard = model.Attach(new ModelBeardHandler(presets, skull));
        var visuals = model.Attach(new ModelVisualsHandler
        {
            Uniform = model.Attach(new ModelUniformHandler(uniforms, uniform)),
            Head = model.Attach(new ModelHeadHandler(presets, head, limbs)),
            Hair = hair,
            Beard = beard,
            Shoes = model.Attach(new ModelBootsHandler(presets, shoes)),
            HairColor = model.Attach(new ModelHairColorHandler(presets, hair, beard)),
            Accessories = model.Attach(new AccessoriesHandler(
                accessories, [new(AccessoryPositionType.EarRing, skull), new(AccessoryPositionType.HeadBand, skull)])),
            Baker = model.Attach(new RuntimeModelVisualsBaker(skin)),
            BottomCircle = withBottomCircle ? model.Add(BottomCircle()) : null,
        });

        var shadow = rig[AthleteBone.Hips].Attach(new BlobShadow(ShadowRadius));
        model.SetLayerOfTree(layer);
        return new(model, rig, visuals, shadow);
    }

    /// <summary>
    /// Builds a model that nothing shows and dresses it in a look, baked as the match bakes its athletes, so that the code
    /// that does it has run once. It may run on a thread without an engine: a model outside the tree touches nothing that
    /// a frame uses but the presets, which are only read, and the combiner, which guards what it keeps; and there its
    /// pictures are not painted. The look's jersey is left out, as the uniforms count who wears each print.
    /// </summary>
    public void Rehearse(GameCharacterMaterialsData look)
    {
        var model = Build(withBottomCircle: true);
        model.Visuals.Initialize(look with { UniformMaterial = null }, SportPlayerTeamType.Friend, bake: true);
        model.Node.Destroy();
    }

    private static Node BottomCircle() => new("BottomCircle")
    {
        Active = false,
        LocalPosition = new(0, 0.03f, 0),
        Scale = CircleDiameter,
        Components = [new MeshView(Shapes.Tile, TeamCircle)],
    };
}
