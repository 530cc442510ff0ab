/// <summary>All the files of <c>content/animation</c>, merged, with the names of poses and clips followed up.</summary>
internal sealed class AnimationSources
{
    private const string Folder = "animation";

    // The pose that fills every channel for which a clip has no key.
    private const string DefaultPose = "Stand";

    private readonly Dictionary<string, Authored<PoseKey>> _poses = [];
    /// <summary>
    /// Layers and clips share one dictionary, so basedOn can name either, and a layer cannot take a
    /// clip's name.
    /// </summary>
    private readonly Dictionary<string, Authored<ClipDefinition>> _clipsAndLayers = [];
    /// <summary>
    /// The poses and clips on the current path of references; meeting one again means a cycle.
    /// Entries leave once resolved, so two bases may share a base. They are compared by reference
    /// because Authored is a record, which would otherwise compare by content.
    /// </summary>
    private readonly HashSet<object> _beingResolved = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// References are not followed while merging, so a file may name poses and clips from a file
    /// that is read later.
    /// </summary>
    public AnimationSources(ContentFolder content)
    {
        foreach (var path in content.List(Folder))
        {
            var file = content.Read<AnimationFile>(path);
            Merge(Parameters, file.Parameters, path, "parameters");
            Merge(_poses, file.Poses, path, "poses");
            Merge(_clipsAndLayers, file.Layers, path, "layers");
            Merge(_clipsAndLayers, file.Clips, path, "clips");
            Merge(BlendTrees, file.BlendTrees, path, "blendTrees");
        }

        if (!_poses.ContainsKey(DefaultPose))
            throw new ContentException(Folder, "poses", $"no file has the pose \"{DefaultPose}\"");
    }

    public Dictionary<string, Authored<AnimatorParameterType>> Parameters { get; } = [];

    public Dictionary<string, Authored<BlendTreeDefinition>> BlendTrees { get; } = [];

    /// <summary>
    /// The section name must match the one given to Merge, or layers and clips can no longer be
    /// told apart.
    /// </summary>
    public IEnumerable<Authored<ClipDefinition>> Clips => _clipsAndLayers.Values.Where(clip => clip.Section == "clips");

    /// <summary>A clip's whole script, ready to be posed from.</summary>
    public ClipScript ScriptOf(Authored<ClipDefinition> clip)
    {
        var script = Resolve(clip);
        // The loop is passed on as resolved, not unrolled, because LeadingTo unrolls it itself. A
        // clip that leads to a loop is not unrolled, even if it is marked as looping.
        if (clip.Value.LeadsTo is { } loop)
            script = script.LeadingTo(Resolve(Find(_clipsAndLayers, loop, clip, "leadsTo")));
        else if (script.Loops)
            script = script.Unrolled();

        // Defaults come last, so they fill only channels that neither the clip, its bases nor the
        // loop it leads to has keyed. Added earlier, they would hide the loop's channels or be
        // repeated in each unrolled cycle.
        var defaults = ChannelsOf(_poses[DefaultPose].Value, _poses[DefaultPose]);
        return script with { Keys = [.. script.Keys, .. defaults.ExceptChannelsOf(script.Keys)] };
    }

    private ClipScript Resolve(Authored<ClipDefinition> clip)
    {
        var definition = clip.Value;
        if (!_beingResolved.Add(clip))
            throw clip.Error("basedOn", "the clip is based on itself");
        // ToList makes the recursion run now, while the clip is still marked; a lazy query would
        // run after the mark is gone and miss a cycle.
        var bases = definition.BasedOn.Select(name => Resolve(Find(_clipsAndLayers, name, clip, "basedOn"))).ToList();
        _beingResolved.Remove(clip);

        // Without its own duration or loop flag a clip takes those of its first base. With no base
        // either, the duration is 0, which Check rejects.
        var duration = definition.Duration ?? bases.FirstOrDefault()?.Duration ?? 0f;
        var script = new ClipScript(duration, definition.Loop ?? bases.FirstOrDefault()?.Loops ?? false)
        {
            Speed = definition.Speed ?? 0f,
            Keys = [.. definition.Keys.SelectMany(key => ChannelsOf(key, clip))],
            LeftStance = definition.LeftStance,
            RightStance = definition.RightStance,
            Steps = definition.Steps,
            Bounces = definition.Bounces,
            Events = [.. definition.Events.Select(moment => new TimedEvent(moment.Value, moment.Key))],
        };
        Check(script, clip);

        // The half is added before the bases, so only the clip's own keys, steps and bounces are
        // doubled. In a clip of 0.8 s, a left step from 0.1 to 0.4 gains a right step from 0.5 to
        // 0.8.
        if (definition.Symmetric)
            script = script.WithMirroredHalf();
        // Going from last to first lets later bases win: if A and B both key Hips, basedOn [A, B]
        // takes B's. Times are scaled to this clip, so a key at 0.3 in a base of 0.6 s moves to
        // 0.6 in a clip of 1.2 s.
        for (var i = bases.Count - 1; i >= 0; i--)
            script = script.Over(bases[i].StretchedTo(duration));
        return definition.Mirror ? script.Mirrored() : script;
    }

    private List<ChannelKey> ChannelsOf<T>(PoseKey key, Authored<T> owner)
    {
        var channels = key.OwnChannels().ToList();
        if (key.Pose is { } name)
        {
            var pose = Find(_poses, name, owner, "pose");
            if (!_beingResolved.Add(pose))
                throw pose.Error("pose", "the pose is based on itself");
            // The key's own channels win over the named pose, whose parts all move to the key's
            // time. The mirroring below therefore turns inherited channels too.
            channels.AddRange(ChannelsOf(pose.Value, pose).ExceptChannelsOf(channels).Select(part => part with { Time = key.T }));
            _beingResolved.Remove(pose);
        }

        return key.Mirror ? channels.ConvertAll(part => part.Mirrored) : channels;
    }

    /// <summary>
    /// Sees only what the clip itself states, as bases were checked when they were resolved. That
    /// also keeps StretchedTo from dividing by a base duration of 0.
    /// </summary>
    private static void Check(ClipScript script, Authored<ClipDefinition> clip)
    {
        if (script.Duration <= 0f)
            throw clip.Error("duration", "a duration above 0 is needed");
        if (script.Events.Any(moment => moment.Time < 0f || moment.Time > script.Duration))
            throw clip.Error("events", "an event lies outside the clip");
        if (script.Steps.Any(step => step.To <= step.From))
            throw clip.Error("steps", "a step must land after it lifts");
        if (script.Bounces.Any(bounce => bounce.To <= bounce.From))
            throw clip.Error("bounces", "a bounce must end after it begins");
        // Unrolled adds a Travel key of its own and shifts it by the speed for each cycle, which
        // keyed travel would contradict.
        if (script.Loops && script.Keys.Any(key => key.Channel is PoseChannel.Travel or PoseChannel.Turn))
            throw clip.Error("keys", "a loop travels by its speed, and does not turn");
    }

    private static Authored<T> Find<T, TOwner>(
        Dictionary<string, Authored<T>> all, string name, Authored<TOwner> owner, string field) =>
        all.GetValueOrDefault(name) ?? throw owner.Error(field, $"\"{name}\" is unknown");

    private static void Merge<T>(Dictionary<string, Authored<T>> all, Dictionary<string, T> more, string file, string section)
    {
        foreach (var (name, value) in more)
        {
            // The error points at the newcomer and its message at the file that had the name
            // first.
            var entry = new Authored<T>(file, section, name, value);
            if (!all.TryAdd(name, entry))
                throw entry.Error("", $"the name is already used in {all[name].File}");
        }
    }
}
