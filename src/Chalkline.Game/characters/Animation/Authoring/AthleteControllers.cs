/*
 * Turns the merged animation sources into the animator controllers for an athlete's body and for
 * the ball. The constructor does all the building, and its order matters: the clip table is filled
 * first, because body states, blend trees and ball clips are then looked up in it. Names of states
 * and parameters are checked on the way, so a wrong one stops construction with a
 * ContentException. Body and ball clips are sampled from the same scripts, which keeps the ball in
 * time with the hands. Posers are created only when a clip is first sampled.
 */
using System.Collections.Frozen;

/// <summary>The body's controller, and those of the ball animators, whose dribbles are cut from the body's own clips.</summary>
internal sealed class AthleteControllers
{
    // Seconds in which a finished clip settles into the state that follows it.
    private const float SettleTime = 0.35f;

    private static readonly Vector2 AtEnd = Vector2.One;

    private readonly AnimationSources _sources;
    /// <summary>
    /// Holds clips but not layers, so a layer cannot serve as a state, a blend tree's child or a
    /// source for the ball.
    /// </summary>
    private readonly Dictionary<string, (ClipDefinition Definition, ClipScript Script, AnimationClip Clip)> _clips = [];

    public AthleteControllers(AnimationSources sources)
    {
        _sources = sources;
        foreach (var clip in sources.Clips)
        {
            var script = sources.ScriptOf(clip);
            _clips[clip.Name] = (clip.Value, script, BodyClip(script));
        }

        var states = sources.Clips.Select(StateOf).Concat(sources.BlendTrees.Values.Select(StateOf));
        // True sorts before false and the sort is stable, so STATE_NONE comes first and the rest
        // keep their order. Carrier lists it first too.
        Body = new(
            [.. states.OrderByDescending(state => state.Name == AnimationsDataBase.STATE_NONE)],
            [.. sources.Parameters.Values.Select(parameter => new AnimatorParameter(parameter.Name, parameter.Value))]);
        Dribble = Carrier(AnimationsDataBase.RM_ANIM_PREPARE_FOR_THROW, AnimationsDataBase.RM_ANIM_PREPARE_FOR_THROW);
        // The run carriers share one state name and differ only in the body clip behind it, so the
        // same state can be played on whichever carrier is in use.
        RunWithBall = AnimationsDataBase.MovementWithBallAnimationDataCollection.ToFrozenDictionary(
            row => row.MovementType, row => Carrier(AnimationsDataBase.BALL_STATE_RUN, row.AnimationName));
    }

    public AnimatorController Body { get; }

    public AnimatorController Dribble { get; }

    public FrozenDictionary<RunWithBallType, AnimatorController> RunWithBall { get; }

    private static AnimationClip BodyClip(ClipScript script)
    {
        // One poser per clip, built at the first sample and reused for later ones.
        var poser = new Lazy<AthletePoser>(() => new(script));
        return new(
            AthletePoser.JointCount, script.Duration, script.Loops, script.Events, (time, pose) => poser.Value.Pose(time, pose));
    }

    private AnimatorState StateOf(Authored<ClipDefinition> clip)
    {
        List<AnimatorTransition> transitions = [.. clip.Value.Transitions];
        // No fade is needed, since LeadingTo has already made the clip end as the loop begins. A
        // clip named by Then has no such match, so it gets SettleTime to blend.
        if (clip.Value.LeadsTo is { } loop)
            transitions.Add(new(loop, Fade: 0f) { During = AtEnd });
        if (clip.Value.Then is { } next)
            transitions.Add(new(next, SettleTime) { During = AtEnd });

        // Covers the transitions added above as well. ScriptOf accepts a layer as leadsTo, but
        // here it is rejected as an unknown state.
        foreach (var transition in transitions)
        {
            if (!_clips.ContainsKey(transition.To) && !_sources.BlendTrees.ContainsKey(transition.To))
                throw clip.Error("", $"the state \"{transition.To}\" is unknown");
            CheckParameter(transition.If, AnimatorParameterType.Bool, clip, "transitions");
            CheckParameter(transition.Unless, AnimatorParameterType.Bool, clip, "transitions");
        }

        return new(clip.Name, _clips[clip.Name].Clip, transitions)
        {
            IsStaggered = clip.Value.Staggered,
            Linger = clip.Value.Linger,
        };
    }

    private AnimatorState StateOf(Authored<BlendTreeDefinition> tree)
    {
        CheckParameter(tree.Value.X, AnimatorParameterType.Float, tree, "x");
        CheckParameter(tree.Value.Y, AnimatorParameterType.Float, tree, "y");
        // Clips and blend trees are merged into separate dictionaries but become states of one
        // controller, so a clash between them shows only here.
        if (_clips.ContainsKey(tree.Name))
            throw tree.Error("", "a clip has the same name");
        if (tree.Value.Clips.Count == 0)
            throw tree.Error("clips", "at least one clip is needed");
        if (tree.Value.Clips.Keys.FirstOrDefault(name => !_clips.ContainsKey(name)) is { } unknown)
            throw tree.Error("clips", $"\"{unknown}\" is unknown");

        return new(tree.Name, new BlendTree(
            tree.Value.X, tree.Value.Y, [.. tree.Value.Clips.Select(child => (child.Value, (Motion)_clips[child.Key].Clip))]));
    }

    private void CheckParameter<T>(string? name, AnimatorParameterType type, Authored<T> owner, string field)
    {
        // A null name means that no parameter is used and passes. An undeclared name gives null,
        // which differs from the type, so it fails just like a parameter of the wrong type.
        if (name is not null && _sources.Parameters.GetValueOrDefault(name)?.Value != type)
            throw owner.Error(field, $"\"{name}\" is not a {type} parameter");
    }

    /// <summary>
    /// Its states have no transitions, so nothing here moves the ball animator from one to the
    /// other. The sources need a STATE_NONE clip as well as the body clip.
    /// </summary>
    private AnimatorController Carrier(string state, string bodyClip) => new(
    [
        new(AnimationsDataBase.STATE_NONE, BallClip(AnimationsDataBase.STATE_NONE)),
        new(state, BallClip(bodyClip)),
    ]);

    /// <summary>The ball's path in a body clip, or in the loop that the clip leads to.</summary>
    private AnimationClip BallClip(string name)
    {
        if (!_clips.TryGetValue(name, out var body))
            throw new ContentException("animation", "clips", $"no file has the clip \"{name}\"");
        if (body.Definition.LeadsTo is { } loop)
            return BallClip(loop);

        var script = body.Script;
        var poser = new Lazy<AthletePoser>(() => new(script));
        // An unrolled script also holds the bounces of neighbouring cycles, so only contacts
        // within this one count. In a loop of 0.8 s, a bounce from 0.1 to 0.6 strikes at 0.1 +
        // 0.46 × 0.5 = 0.33; its copies at -0.47 and 1.13 are dropped. A contact exactly at the
        // end belongs to the next cycle.
        var thumps = script.Bounces.Where(bounce => bounce.Contact >= 0f && bounce.Contact < script.Duration)
            .Select(bounce => new TimedEvent(bounce.Contact, BallCarrier.BounceEvent));
        return new(joints: 1, script.Duration, script.Loops, thumps, (time, pose) =>
        {
            pose[0] = poser.Value.BallAt(time);
            return default;
        });
    }
}
