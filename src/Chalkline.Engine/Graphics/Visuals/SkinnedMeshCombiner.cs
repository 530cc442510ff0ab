namespace Chalkline.Engine.Graphics;

/// <summary>Merges the parts of a character into as few draw calls as its textures allow.</summary>
public static class SkinnedMeshCombiner
{
    // Characters who look alike, such as an athlete on the court and the same athlete in a cutscene, share their merged
    // meshes: the latest ones are kept, which is as many as two full teams and their doubles make.
    private const int KeptMeshes = 48;

    private static readonly Lock Gate = new();
    private static readonly LinkedList<(Recipe Recipe, Mesh Mesh)> Kept = [];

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

    private static Mesh Bind(Mesh mesh, int bone, Matrix4x4 toBindPose) => Made(new([(mesh, Color.White)], bone, toBindPose), () =>
        new MeshBuilder().Append(mesh, toBindPose).Edit(vertex => vertex with { Skin = BoneWeights.Rigid(bone) }).Build());

    private static Mesh Merge(IEnumerable<(Mesh Mesh, Material Material, bool CastsShadow)> parts)
    {
        var tinted = parts.Select(part => (part.Mesh, part.Material.Color)).ToArray();
        return Made(new(tinted, -1, Matrix4x4.Identity), () => LaidEndToEnd(tinted));
    }

    // The parts are already in the bind pose, so they are copied as they are, each tinted, into arrays of the merged size:
    // what appending them to a builder untransformed makes, without the growing lists and the copy at the end, which were
    // most of what a team's first dressing allocated.
    private static Mesh LaidEndToEnd((Mesh Mesh, Color Tint)[] parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, tint) in parts)
        {
            foreach (var index in mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            foreach (var vertex in mesh.Vertices)
                vertices[vertexCount++] = vertex with { Normal = vertex.Normal.Normalized, Color = vertex.Color * tint };
        }

        return new(vertices, indices);
    }

    private static Mesh Made(Recipe recipe, Func<Mesh> make)
    {
        lock (Gate)
        {
            for (var kept = Kept.First; kept is not null; kept = kept.Next)
            {
                if (!kept.Value.Recipe.Equals(recipe))
                    continue;

                Kept.Remove(kept);
                Kept.AddFirst(kept);
                return kept.Value.Mesh;
            }
        }

        var mesh = make();
        lock (Gate)
        {
            Kept.AddFirst((recipe, mesh));
            if (Kept.Count > KeptMeshes)
                Kept.RemoveLast();
        }

        return mesh;
    }

    // The meshes are told apart by identity, as a mesh never changes.
    private sealed record Recipe((Mesh Mesh, Color Tint)[] Parts, int Bone, Matrix4x4 Transform)
    {
        public bool Equals(Recipe? other) => other is not null && Bone == other.Bone && Transform == other.Transform
            && Parts.Length == other.Parts.Length && Parts.Zip(other.Parts).All(pair => pair.First.Mesh == pair.Second.Mesh && pair.First.Tint == pair.Second.Tint);

        public override int GetHashCode() => HashCode.Combine(Bone, Parts.Length);
    }
}
