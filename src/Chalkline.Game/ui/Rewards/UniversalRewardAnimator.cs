/// <summary>Pops a reward's icons out of a spot, then flies them into the currency's widget, which counts them as they land.</summary>
public sealed class UniversalRewardAnimator(
    Element screenRect, UniversalCurrencyDataCollectionProvider currencyDataProvider) : Component
{
    /// <summary>
    /// Caps the icons of one launch and sets how much each is worth.
    /// </summary>
    public const int MAX_REWARD_IMAGES = 40;

    /// <summary>
    /// Makes WindUp t * t * (4t - 3): -0.25 at half time, so a piece backs off by a quarter of the
    /// distance, passes its start again at 0.75 and arrives at 1.
    /// </summary>
    private const float WindUpOvershoot = 3f;
    private const float SwollenScale = 1.2f;
    private const float LandingScale = 0.8f;

    private static readonly Dictionary<RewardAnimationSpeedType, RewardAnimationSpeedParameters> Speeds = new()
    {
        [RewardAnimationSpeedType.Default] = new(0.5f, 0.3f, 0.5f),
        [RewardAnimationSpeedType.Fast] = new(0.35f, 0.2f, 0.4f),
    };

    /// <summary>
    /// The pieces of the current launch. This list and the fields below hold one launch at a time,
    /// so one must end before the next begins.
    /// </summary>
    private readonly List<Image> _flyingPieces = [];
    private RewardAnimationSpeedParameters _speed = Speeds[RewardAnimationSpeedType.Default];
    private BasicCurrenctWidget? _targetWidget;
    private int _coinIncomeStep;

    public static UniversalRewardAnimator Build(UniversalCurrencyDataCollectionProvider currencies)
    {
        var canvas = new Canvas("Rewards", CanvasOrder.Rewards);
        return canvas.Attach(new UniversalRewardAnimator(canvas, currencies));
    }

    /// <summary>Ends early if the widget is destroyed. However it ends, no icon is left.</summary>
    public async Task LaunchAnimation(
        BasicCurrenctWidget currencyWidget, CurrencyAmount rewardToGive, Node fromWidget, RewardAnimationSpeedType speedType)
    {
        var icon = currencyDataProvider.GetUniversalCurrencyData(rewardToGive.ResourceType)?.RewardIcon;
        _speed = GetAnimationSpeedParametersByType(speedType);
        _targetWidget = currencyWidget;
        // Whole-number division: 200 gives 40 pieces worth 5 each. For 10 it gives 0, which is
        // raised to 1 for each of the 10 pieces.
        _coinIncomeStep = Math.Max(1, rewardToGive.Amount / MAX_REWARD_IMAGES);
        var start = screenRect.ToLocal(fromWidget.Position).XY;

        // Disposed when the method ends, so a widget destroyed later cannot remove the pieces of
        // another launch.
        using var cutShort = currencyWidget.Lifetime.Register(RemovePieces);
        try
        {
            // An amount of zero makes no piece, and both flights then finish at once.
            for (var i = 0; i < Math.Min(rewardToGive.Amount, MAX_REWARD_IMAGES); i++)
            {
                var piece = screenRect.Add(new Icon(icon) { Offset = start });
                SetSizeFromSourceToTarget(currencyWidget.Element, piece);
                _flyingPieces.Add(piece);
            }

            await AnimateCoinsFlyFromSpawnToCircle(start, currencyWidget.Element.Size.X);
            // The widget's position is read only after the spread, so a move made meanwhile is
            // taken into account.
            await AnimateCoinsFlyFromCitrcleToTarget(currencyWidget.Node.Position);
        }
        finally
        {
            RemovePieces();
            _targetWidget = null;
        }
    }

    /// <summary>
    /// The second argument serves as the radius of the disc: 200 puts pieces up to 200 from the
    /// centre.
    /// </summary>
    public Task AnimateCoinsFlyFromSpawnToCircle(Vector2 centerPoint, float ringSpreadDiamter) =>
        Task.WhenAll(_flyingPieces.ConvertAll(piece => piece
            .OffsetTo(GetRandomPositionAround(centerPoint, ringSpreadDiamter), _speed.FlyFromOriginToMaxOffset)
            .Eased(Ease.OutBack)
            .Ended));

    public Task AnimateCoinsFlyFromCitrcleToTarget(Vector3 targetPos) => Task.WhenAll(_flyingPieces.ConvertAll(piece =>
    {
        // Each piece draws its own duration, so that they land one after another and the count
        // climbs in steps.
        var duration = Rng.Range(_speed.FlyToTargetDurationMin, _speed.FlyToTargetDurationMax);
        return CreateCoinFlyTask(piece, targetPos, duration, delay: 0f, AddPortion);
    }));

    public static Task CreateCoinFlyTask(Element piece, Vector3 targetPos, float duration, float delay, Action onArrival)
    {
        new Sequence(piece).Then(piece.ScaleTo(SwollenScale, duration / 2f)).Then(piece.ScaleTo(LandingScale, duration / 2f));
        var start = piece.Position;
        // Linear, because WindUp already bends the time and a second ease would distort it.
        return Tween.Value(piece, 0f, 1f, duration, t => piece.Position = Vector3.Lerp(start, targetPos, WindUp(t)))
            .Eased(Ease.Linear)
            .After(delay)
            .OnComplete(onArrival)
            .OnComplete(piece.Destroy)
            .Ended;
    }

    public static void SetSizeFromSourceToTarget(Element source, Element target) => target.Size = source.Size;

    /// <summary>Every spot of the disc is equally likely.</summary>
    public static Vector2 GetRandomPositionAround(Vector2 pos, float radius)
    {
        // The square root evens out the spread: a quarter of the draws fall within half the
        // radius, which holds a quarter of the disc's area.
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return pos + new Vector2(cos, sin) * MathF.Sqrt(Rng.Value) * radius;
    }

    public static RewardAnimationSpeedParameters GetAnimationSpeedParametersByType(RewardAnimationSpeedType type)
    {
        if (Speeds.TryGetValue(type, out var speed))
            return speed;

        CustomLogger.LogMessage(LogMessageType.Error, $"Error! Missing reward animation speed data for type: {type}");
        return Speeds[RewardAnimationSpeedType.Default];
    }

    // The in-back ease, drawing back further than the standard one.
    private static float WindUp(float t) => t * t * ((WindUpOvershoot + 1f) * t - WindUpOvershoot);

    /// <summary>
    /// The widget is null once a launch has ended, and a late arrival then adds nothing.
    /// </summary>
    private void AddPortion() => _targetWidget?.AddCurrencyPortion(_coinIncomeStep);

    private void RemovePieces()
    {
        // Runs both when the widget is destroyed and when the launch ends. Clearing the list
        // leaves the second call nothing to do.
        _flyingPieces.ForEach(piece => piece.Destroy());
        _flyingPieces.Clear();
    }
}
