/*
 * Floats short messages over the world, reusing labels from a pool. The service takes an inactive
 * label, or makes one while there is room, and calls its Show, which places it, activates it and
 * starts a move alongside a fade sequence. Node activity is the only busy mark: Show sets it and
 * Finish clears it, which returns the label to the pool without a call to the service.
 */
namespace Zorvane.Modules.PopUpText;

/// <summary>Short messages that rise and fade at a point of the world.</summary>
public interface IPopUpTextService
{
    void ShowPopUp(string text, Vector3 position);
    void ShowPopUp(string text, Vector3 position, Vector2 size);
}

/// <summary>Keeps a small pool of labels; when all of them are busy and the pool is full, a message is dropped.</summary>
public sealed class PopUpTextService : Component, IPopUpTextService
{
    public static readonly Vector2 ORIGINAL_SCREEN_SIZE = new(1080f, 1920f);
    public static readonly Vector2 ORIGINAL_MESSAGE_SIZE = new(800f, 100f);

    private readonly List<PopUpText> _pool = [];
    private float _sizeMultiplyer = 1f;

    public required Element MessagesParent { private get; init; }
    public required Func<PopUpText> TextPrefab { private get; init; }
    public int StartingPoolSize { private get; init; } = 5;
    public int MaxPoolSize { private get; init; } = 20;

    public int PoolCount => _pool.Count;

    public void ShowPopUp(string text, Vector3 position) => ShowPopUp(text, position, ORIGINAL_MESSAGE_SIZE * _sizeMultiplyer);

    public void ShowPopUp(string text, Vector3 position, Vector2 size) => Take()?.Show(text, position, size);

    protected override void OnFirstActive()
    {
        for (var i = 0; i < StartingPoolSize; i++)
            Make();
        // Scales the default message by screen width: at 1440 pixels the factor is 1440 / 1080 =
        // 1.33, so 800 by 100 becomes about 1067 by 133. Until this runs the factor is 1.
        _sizeMultiplyer = Display.Current.PixelSize.Width / ORIGINAL_SCREEN_SIZE.X;
    }

    /// <summary>
    /// Reuse comes first, so the pool grows only when no label is idle; a null result makes
    /// ShowPopUp skip the message.
    /// </summary>
    private PopUpText? Take() =>
        _pool.FirstOrDefault(label => !label.Node.Active) ?? (_pool.Count < MaxPoolSize ? Make() : null);

    private PopUpText Make()
    {
        var label = TextPrefab();
        label.Node.SetParent(MessagesParent, keepWorldPose: true);
        // Inactive from the start, since Take counts an active label as busy.
        label.Node.Active = false;
        _pool.Add(label);
        return label;
    }
}

/// <summary>One message: it fades in, waits, fades out, and rises all the while; then it goes back to the pool.</summary>
public sealed class PopUpText : Component
{
    public static readonly Vector2 ORIGINAL_SCREEN_SIZE = new(1080f, 1920f);
    public const float ORIGINAL_OFFSET = 300f;

    private Vector3 _finalOffset;
    private Sequence? _fades;
    private Tween? _move;

    public required Element CanvasGroup { private get; init; }
    public required Label MessageLabel { private get; init; }
    public required Element Rect { private get; init; }
    public float LifetimeSeconds { private get; init; } = 1f;
    public float FadeInTime { private get; init; } = 0.25f;
    public float FadeOutTime { private get; init; } = 0.5f;
    public Ease Easing { private get; init; } = Ease.OutCubic;

    public Vector3 FinalOffset => _finalOffset;

    public void Show(string text, Vector3 position, Vector2 size)
    {
        Rect.Size = size;
        Show(text, position);
    }

    /// <summary>
    /// Leaves Rect at the size it last had.
    /// </summary>
    public void Show(string text, Vector3 position)
    {
        MessageLabel.Text = text;
        Node.Position = position;
        Node.Active = true;
        CalculateOffset();
        CanvasGroup.Alpha = 0f;
        // The move lasts as long as both fades and the wait together: 0.25 + 1 + 0.5 = 1.75
        // seconds with the defaults.
        _move = Node.MoveTo(position + _finalOffset, FadeInTime + LifetimeSeconds + FadeOutTime);
        _fades = new Sequence(CanvasGroup)
            .Then(CanvasGroup.FadeTo(1f, FadeInTime).Eased(Easing))
            .Pause(LifetimeSeconds)
            .Then(CanvasGroup.FadeTo(0f, FadeOutTime));
        _fades.OnComplete(Finish);
    }

    /// <summary>
    /// The rise follows screen height: 2400 pixels give 300 * 2400 / 1920 = 375.
    /// </summary>
    public void CalculateOffset() => _finalOffset = new(0f, ORIGINAL_OFFSET * Display.Current.PixelSize.Height / ORIGINAL_SCREEN_SIZE.Y, 0f);

    /// <summary>
    /// Stops both tweens when the label is switched off early; fades left running would reach
    /// Finish and could hide a later message.
    /// </summary>
    protected override void OnDisabled()
    {
        _move?.Stop();
        _fades?.Stop();
    }

    private void Finish()
    {
        _move?.Stop();
        Node.Active = false;
    }
}

/// <summary>Binds a scene's floating texts.</summary>
public sealed class PopUpTextInstaller(Delegate service) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<PopUpTextService>(service).As<IPopUpTextService>();
}
