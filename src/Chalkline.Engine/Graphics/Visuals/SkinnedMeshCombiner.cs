namespace Chalkline.Engine.Graphics;

/// <summary>Merges the parts of a character into as few draw calls as its textures allow.</summary>
public static class SkinnedMeshCombiner
{
    /// <summary>
    /// Makes one view for each set of parts whose materials differ at most in colour, with a material of its own. A rigid
    /// part is bound to the bone it hangs under. The sources are left as they are, in whatever pose.
    /// </summary>
    /// <remarks>
    /// The shadow map needs no materials, so the parts that cast a shadow cast it in one draw call, from the first view
    /// that casts; the other views cast none. Cut-out parts need their pictures there, and cast their own.
    /// </remarks>
    /// <returns>Null if a part does not move with the skin.</returns>
    public static List<SkinnedMeshView>? Combine(Skin skin, IEnumerable<Node> sources)
    {
        List<(Mesh Mesh, Material Material, bool CastsShadow)> parts = [];
        foreach (var visual in sources.SelectMany(source => source.Components.OfType<Visual>()))
        {
            if (visual is SkinnedMeshView skinned && skinned.Skin == skin)
                parts.Add((skinned.Mesh, skinned.Material, visual.CastsShadow));
            else if (visual is MeshView rigid && skin.Locate(rigid.Node) is var (bone, toBindPose))
                parts.Add((Bind(rigid.Mesh, bone, toBindPose), rigid.Material, visual.CastsShadow));
            else
                return null;
        }

        var groups = parts.GroupBy(part => part.Material with { Color = Color.White }).Select(group => group.ToList()).ToList();
        var views = groups.Select(group => group is [var only]
            ? new SkinnedMeshView(only.Mesh, only.Material with { }, skin)
            : new SkinnedMeshView(Merge(group), group[0].Material with { Color = Color.White }, skin)).ToList();
        for (var i = 0; i < views.Count; i++)
            views[i].CastsShadow = views[i].Material.Blend == Blend.Cutout && groups[i].Any(part => part.CastsShadow);

        var casters = parts.Where(part => part.CastsShadow && part.Material.Blend != Blend.Cutout).ToList();
        if (casters.Count > 0)
        {
            var first = views.FindIndex(view => view.Material.Blend != Blend.Cutout);
            views[first].CastsShadow = true;
            views[first].ShadowMesh = casters.Count == groups[first].Count && casters.All(groups[first].Contains) ? null : Merge(casters);
        }

        return views;
    }

    private static Mesh Bind(Mesh mesh, int bone, Matrix4x4 toBindPose) =>
        new MeshBuilder().Append(mesh, toBindPose).Edit(vertex => vertex with { Skin = BoneWeights.Rigid(bone) }).Build();

    private static Mesh Merge(IEnumerable<(Mesh Mesh, Material Material, bool CastsShadow)> parts) =>
        parts.Aggregate(new MeshBuilder(), (merged, part) => merged.Append(part.Mesh, Matrix4x4.Identity, part.Material.Color))
            .Build();
}
