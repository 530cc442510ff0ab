/// <summary>The bone nodes of one athlete, under the node this is attached to, in the bind pose of <see cref="AthleteSkeleton"/>.</summary>
public sealed class AthleteRig : Component
{
    private readonly Node[] _bones = new Node[AthleteSkeleton.BoneCount];

    /// <summary>In the order of <see cref="AthleteBone"/>.</summary>
    public IReadOnlyList<Node> Bones => _bones;

    public Node this[AthleteBone bone] => _bones[(int)bone];

    public static AthleteRig BuildUnder(Node model)
    {
        var rig = model.Attach(new AthleteRig());
        foreach (var bone in Enum.GetValues<AthleteBone>())
        {
            var parent = AthleteSkeleton.ParentOf(bone) is { } above ? rig[above] : model;
            rig._bones[(int)bone] = parent.Add(new Node(bone.ToString()) { LocalPosition = AthleteSkeleton.OffsetOf(bone) });
        }

        return rig;
    }
}
