/// <summary>Flies one pooled widget for each toast. The pool grows when all are under way.</summary>
public sealed class FlyingMessagesProcessor : Component
{
    public const float SHOW_MESSAGE_DURATION = 3f;
    public const float PERCENTS_TO_TADE_IN = 0.1f;
    public const float PERCENTS_TO_TADE_OUT = 0.1f;

    private const float FadeInDuration = SHOW_MESSAGE_DURATION * PERCENTS_TO_TADE_IN;
    private const float FadeOutDuration = SHOW_MESSAGE_DURATION * PERCENTS_TO_TADE_OUT;
    /// <summary>
    /// With the values above, 3 - 0.3 - 0.3 leaves 2.4 seconds at full opacity, so the fades end
    /// together with the flight.
    /// </summary>
    private const float StayFullFadeDuration = SHOW_MESSAGE_DURATION - FadeInDuration - FadeOutDuration;

    private readonly List<FlyingMessageWidget> _messagePool = [];

    public required Node HiddenMessagesParent { private get; init; }
    public required Node ShowMessagesParent { private get; init; }
    public required Node MessageFlyFromPoint { private get; init; }
    public required Node MessageFlyToPoint { private get; init; }
    public required Func<FlyingMessageWidget> MessagePrefab { private get; init; }
    public required int PoolSize { private get; init; }

    public async Task Initialize()
    {
        // A toast asked for during this frame still shows, because ShowMessage makes its own
        // widget, and the loop below then counts that one towards PoolSize.
        await Wait.Frame(Lifetime);
        while (_messagePool.Count < PoolSize)
            AddWidgetToPool();
    }

    public FlyingMessageWidget AddWidgetToPool()
    {
        var widget = MessagePrefab();
        ReturnToPool(widget);
        widget.OnMessageAnimationFinish.Add(ReturnToPool);
        _messagePool.Add(widget);
        return widget;
    }

    /// <summary>
    /// Takes the first widget that is not pending. With a PoolSize of 3, a fourth toast during
    /// three others adds a fourth widget, which then stays in the pool.
    /// </summary>
    public void ShowMessage(string messageToShow)
    {
        var widget = _messagePool.Find(static widget => !widget.IsPending) ?? AddWidgetToPool();
        widget.SetActive();
        ShowMessagesParent.Add(widget.Node);
        widget.Initialize(messageToShow);
        widget.LaunchMessage(
            MessageFlyFromPoint, MessageFlyToPoint, SHOW_MESSAGE_DURATION, FadeInDuration, FadeOutDuration, StayFullFadeDuration);
    }

    /// <summary>
    /// Runs for a new widget and again after each flight. It leaves _messagePool alone: a widget
    /// stays listed there even while it flies, and IsPending alone tells whether it is free.
    /// </summary>
    public void ReturnToPool(FlyingMessageWidget widgetToRelease)
    {
        widgetToRelease.SetInactive();
        HiddenMessagesParent.Add(widgetToRelease.Node);
    }
}
