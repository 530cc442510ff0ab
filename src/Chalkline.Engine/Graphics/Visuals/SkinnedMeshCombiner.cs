namespace Chalkline.Engine.Graphics;

/// <summary>Merges the parts of a character into as few draw calls as its textures allow.</summary>
public static class SkinnedMeshCombiner
{
    /// <summary>
    /// Makes one view for each set of parts whose materials differ at most in colour, with a material of its own. A rigid
    /// part is bound to the bone it hangs under. The sources are left as they are, in whatever pose.
    /// </summary>
    /// <returns>Null if a part does not move with the skin.</returns>
    public static List<SkinnedMeshView>? Combine(Skin skin, IEnumerable<Node> sources)
    {
        List<(Mesh Mesh, Material Material)> parts = [];
        foreach (var visual in sources.SelectMany(source => source.Components.OfType<Visual>()))
        {
            if (visual is SkinnedMeshView skinned && skinned.Skin == skin)
                parts.Add((skinned.Mesh, skinned.Material));
            else if (visual is MeshView rigid && skin.Locate(rigid.Node) is var (bone, toBindPose))
                parts.Add((Bind(rigid.Mesh, bone, toBindPose), rigid.Material));
            else
                return null;
        }

        return [.. parts.GroupBy(part => part.Material with { Color = Color.White }).Select(group => group.ToList() is [var only]
            ? new SkinnedMeshView(only.Mesh, only.Material with { }, skin)
            : new SkinnedMeshView(Merge(group), group.Key, skin))];
    }

    private static Mesh Bind(Mesh mesh, int bone, Matrix4x4 toBindPose) =>
        new MeshBuilder().Append(mesh, toBindPose).Edit(vertex => vertex with { Skin = BoneWeights.Rigid(bone) }).Build();

    private static Mesh Merge(IEnumerable<(Mesh Mesh, Material Material)> parts) =>
        parts.Aggregate(new MeshBuilder(), (merged, part) => merged.Append(part.Mesh, Matrix4x4.Identity, part.Material.Color))
            .Build();
}
