/*
 * Checks how the parts of a skinned character are merged into as few views as their materials
 * allow. Each test builds a small node tree, makes a skin over its bones, attaches cards as plain
 * or skinned views, then hands the skin and the part nodes to the combiner and inspects the
 * returned views. The skin has to be made before the combine, since vertices are bound to bones by
 * their index in its list.
 */
namespace Chalkline.Engine.Tests.Graphics;

public sealed class SkinnedMeshCombinerTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void PartsThatDifferOnlyInColourMergeInTheBindPose()
    {
        var model = new Node { LocalPosition = new(7, 0, 0) };
        Node hip = model.Add(new Node()), head = hip.Add(new Node { LocalPosition = new(0, 3, 0) });
        // Head is bone 1 of this list, and its joint is 3 up when the skin is made. The pose
        // changes below come later and must not reach the merged vertices.
        var skin = new Skin(model, [hip, head]);
        var hat = head.Add(new Node { LocalPosition = new(0, 1, 0) });
        hat.Attach(new MeshView(Shapes.Card, new() { Color = Red }));
        var body = model.Add(new Node());
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Color = Blue }, skin));
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Gloss = 1 }, skin));
        hip.LocalRotation = Quaternion.Euler(40, 90, 0);
        // With the model shrunk to nothing, positions taken from the current pose would collapse,
        // so only the bind pose can give the heights expected below.
        model.Scale = 0f;

        var views = SkinnedMeshCombiner.Combine(skin, [hat, body])!;

        // The red and blue cards share one view, 2 + 2 triangles, because colour moves into the
        // vertices. The glossy card differs in more than colour and keeps its own 2.
        Assert.Equal([4, 2], views.Select(view => view.Mesh.Indices.Length / 3));
        var merged = views[0].Mesh.Vertices.ToArray();
        Assert.Equal([Red, Blue], merged.Select(vertex => vertex.Color).Distinct());
        Assert.All(merged.Where(vertex => vertex.Color == Red), vertex =>
        {
            Assert.Equal(BoneWeights.Rigid(1), vertex.Skin);
            // The hat sits 3 + 1 = 4 above the model and a card reaches half a unit either way, so
            // its corners lie at 3.5 and 4.5.
            Assert.Equal(0.5f, MathF.Abs(vertex.Position.Y - 4f), 1e-4f);
        });

        Assert.Equal([false, false], views.Select(view => view.CastsShadow));

        hat.SetParent(model);
        // Hung straight from the model, the plain hat has no bone above it to follow, and the
        // whole combine gives null.
        Assert.Null(SkinnedMeshCombiner.Combine(skin, [hat, body]));
    }

    [Fact]
    public void TheWholeCharacterCastsOneShadowAndCutOutPartsCastTheirOwn()
    {
        var model = new Node();
        var skin = new Skin(model, [model.Add(new Node())]);
        var body = model.Add(new Node());
        var picture = new Texture(1, 1, () => new byte[4]);
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Color = Red }, skin) { CastsShadow = true });
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Gloss = 1 }, skin) { CastsShadow = true });
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Rim = 1 }, skin));
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Blend = Blend.Cutout, Texture = picture }, skin) { CastsShadow = true });

        var views = SkinnedMeshCombiner.Combine(skin, [body])!;

        Assert.Equal([true, false, false, true], views.Select(view => view.CastsShadow));
        // The first view carries the shadow of both opaque casters, 2 + 2 triangles. The rim card
        // does not cast, so its triangles are left out.
        Assert.Equal(4, views[0].ShadowMesh!.Indices.Length / 3);
        // A cut-out part's shadow depends on its texture, so it casts from its own mesh and takes
        // no part in the shared one.
        Assert.Null(views[3].ShadowMesh);

        var alone = SkinnedMeshCombiner.Combine(skin, [model.Add(new Node { Components = [new SkinnedMeshView(Shapes.Card, new(), skin) { CastsShadow = true }] })])!;
        Assert.True(alone[0].CastsShadow);
        // With a single caster the drawn mesh already is the whole shadow, so no separate one is
        // made.
        Assert.Null(alone[0].ShadowMesh);
    }

    [Fact]
    public void AMergeHoldsThePartsInTurnTintedWithTheirNormalsMadeWhole()
    {
        // The normals here have lengths 2, √2 and 0, so both scaling to unit length and the zero
        // case are covered, along with unset and explicit bone weights.
        var bent = new Mesh(
            [new(new(-0f, 1, 2), new(0, 2, 0), new(0.25f, 1), new(0.5f, 1, 1)), new(new(3, 0, 1), new(1, 1, 0), default, Color.White),
                new(new(0, 5, -1), Vector3.Zero, Vector2.One, new(1, 1, 1, 0.5f), BoneWeights.Blend(0, 1, 0.25f))],
            [0, 1, 2]);
        var model = new Node();
        var skin = new Skin(model, [model.Add(new Node())]);
        var body = model.Add(new Node());
        body.Attach(new SkinnedMeshView(Shapes.Card, new() { Color = Red }, skin));
        body.Attach(new SkinnedMeshView(bent, new() { Color = Blue }, skin));

        var merged = SkinnedMeshCombiner.Combine(skin, [body])!.Single().Mesh;

        // Appending in the same order with no transform gives the expected result, including the
        // second part's indices moved past the card's vertices.
        var appended = new MeshBuilder().Append(Shapes.Card, Matrix4x4.Identity, Red).Append(bent, Matrix4x4.Identity, Blue).Build();
        Assert.Equal(appended.Vertices.ToArray(), merged.Vertices.ToArray());
        Assert.Equal(appended.Indices.ToArray(), merged.Indices.ToArray());
    }

    [Fact]
    public void LookAlikesShareTheirMergedMeshesAndAnotherColourGetsItsOwn()
    {
        var green = new Color(0, 1, 0);
        var (first, second, third) = (Character(Red), Character(Red), Character(green));

        Assert.Same(first.Mesh, second.Mesh);
        Assert.NotSame(first.Mesh, third.Mesh);
        // Vertices keep the order in which the nodes are handed over: the blue body first, then
        // the hat.
        Assert.Equal([Blue, green], third.Mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
        Assert.NotSame(first, second);

        // Builds new nodes, skin and materials on each call, so a shared mesh can only come from
        // comparing what the parts hold.
        static SkinnedMeshView Character(Color hat)
        {
            var model = new Node();
            var head = model.Add(new Node { LocalPosition = new(0, 3, 0) });
            var skin = new Skin(model, [head]);
            var parts = model.Add(new Node());
            parts.Attach(new SkinnedMeshView(Shapes.Card, new() { Color = Blue }, skin));
            head.Add(new Node { Components = [new MeshView(Shapes.Card, new() { Color = hat })] });
            return SkinnedMeshCombiner.Combine(skin, [parts, head.Children[0]])!.Single();
        }
    }
}
