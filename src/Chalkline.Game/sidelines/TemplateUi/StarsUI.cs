/*
 * Plays the stars of a win one by one, then rays that loop at a size set by the star count.
 * StarsUI.StartAnimation limits the count, has UIStarsAnimation hide every star and build the
 * sequence, and chains the rays after it. Each class keeps its own running animation so that a
 * replay can stop it.
 */
namespace NewUI;

/// <summary>Where one star flies in from and lands.</summary>
public sealed record StarsData(Element Target, Vector2 StartLocalPosition, Vector2 EndLocalPosition, float StartLocalScale = 0f, float EndLocalScale = 1f);

/// <summary>The stars of a win, one after another.</summary>
public sealed class UIStarsAnimation
{
    private Sequence? _currentAnimation;

    public float Duration { get; init; } = 0.5f;
    public Ease MoveCurve { get; init; } = Ease.Linear;
    public Ease ScaleCurve { get; init; } = Ease.Linear;
    public required IReadOnlyList<StarsData> AnimationsData { get; init; }

    /// <summary>
    /// The number of stars available, which is the upper limit for a requested count.
    /// </summary>
    public int StartsCount => AnimationsData.Count;

    public void Prepare()
    {
        _currentAnimation?.Stop();
        // Hides all the stars, so those beyond the earned count stay hidden after a replay with
        // fewer.
        foreach (var star in AnimationsData)
            star.Target.Active = false;
    }

    public Sequence Build(Node owner, int count)
    {
        var sequence = _currentAnimation = new Sequence(owner);
        foreach (var star in AnimationsData.Take(count))
        {
            var target = star.Target;
            // A star appears at its start position only when its turn comes. Move and scale then
            // run together, so three stars at the default duration take 3 × 0.5 = 1.5 in all.
            sequence.Then(() =>
            {
                target.Active = true;
                (target.Offset, target.Scale) = (star.StartLocalPosition, star.StartLocalScale);
            });
            sequence.Then(target.OffsetTo(star.EndLocalPosition, Duration).Eased(MoveCurve))
                .With(target.ScaleTo(star.EndLocalScale, Duration).Eased(ScaleCurve));
        }

        return sequence;
    }
}

/// <summary>Rays behind the stars that swell a little more with every star, for ever.</summary>
public sealed class UIWinRaysAnimation
{
    private Tween? _currentAnimation;

    public required Element Target { get; init; }
    public float AnimationDuration { get; init; } = 3f;
    public float ScaleMultiplyPerStar { get; init; } = 1.15f;
    public Ease ScaleCurve { get; init; } = Ease.Linear;

    /// <summary>
    /// Compounds per star: at 1.15, three stars give about 1.52, and none gives 1, so the rays keep
    /// their size.
    /// </summary>
    public float TargetScale(int stars) => MathF.Pow(ScaleMultiplyPerStar, stars);

    public Tween Build(int stars)
    {
        _currentAnimation?.Stop();
        Target.Scale = 1f;
        // The first step resets the scale on every loop; without it, later rounds would begin at
        // the size already reached.
        return _currentAnimation = new Sequence(Target)
            .Then(() => Target.Scale = 1f)
            .Then(Target.ScaleTo(TargetScale(stars), AnimationDuration).Eased(ScaleCurve))
            .Looped();
    }
}

/// <summary>
/// Plays the stars and the rays of a win. For an author, typing a to h replays them: a 3, s 2, d 1, f 5, g none, h -1
/// (which counts as none).
/// </summary>
public sealed class StarsUI : Component
{
    private static readonly Dictionary<char, int> Keys = new() { ['a'] = 3, ['s'] = 2, ['d'] = 1, ['f'] = 5, ['g'] = 0, ['h'] = -1 };

    private Sequence? _currentAnimation;

    public required UIStarsAnimation StarsAnimation { private get; init; }
    public required UIWinRaysAnimation RaysAnimation { get; init; }

    public Sequence StartAnimation(int starsCount)
    {
        // With three stars configured, 5 becomes 3 and -1 becomes 0.
        var count = Math.Clamp(starsCount, 0, StarsAnimation.StartsCount);
        _currentAnimation?.Stop();
        StarsAnimation.Prepare();
        var rays = RaysAnimation;
        var sequence = _currentAnimation = new Sequence(Node);
        // The lambda delays the rays until the last star has landed; with no stars they follow at
        // once.
        sequence.Then(StarsAnimation.Build(Node, count)).Then(() => rays.Build(count));
        return sequence;
    }

    protected override void OnEnabled() => GameEngine.Current.Input.TextTyped.Add(OnTyped);

    protected override void OnDisabled() => GameEngine.Current.Input.TextTyped.Remove(OnTyped);

    private void OnTyped(string text)
    {
        // Each matching character restarts the animation, so typing "ad" in one go ends with one
        // star.
        foreach (var key in text.ToLowerInvariant())
        {
            if (Keys.TryGetValue(key, out var stars))
                StartAnimation(stars);
        }
    }
}
