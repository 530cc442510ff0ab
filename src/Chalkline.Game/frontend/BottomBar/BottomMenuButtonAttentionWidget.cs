/// <summary>The pulsing pin on a button whose tab has something to play.</summary>
public sealed class BottomMenuButtonAttentionWidget(Element attentionPin, Element pingImage) : Component
{
    public const float PingFadeInDuration = 1f;
    public const float PingFadeOutDuration = 1f;
    /// <summary>
    /// One round of the ping lasts 3.2 seconds: 1 fading out, 1.2 unseen and 1 fading in. A round
    /// of the bounce lasts 3, so the two loops drift apart.
    /// </summary>
    public const float PingInterval = 1.2f;
    public const float BounceScaleMin = 0.95f;
    public const float BounceScaleMax = 1.05f;
    public const float BounceDuration = 1f;
    public const float BounceDelay = 1f;

    private const float ShowSeconds = 0.1f;

    private Sequence? _pingSequence;
    private Sequence? _pinBounceSequence;

    /// <summary>
    /// Read from the scale, so a hidden pin counts as shown only once its growing tween has moved
    /// it off 0.
    /// </summary>
    public bool IsShown => attentionPin.Scale > 0f;

    public void Initialize() => ResetAllAnimationParts();

    public void HideAttentionPin() => ResetAllAnimationParts();

    public void ResetAllAnimationParts()
    {
        // The loops must end before the pose is cleared, or their next step would bring the pin
        // back.
        StopAll();
        attentionPin.Scale = 0f;
        pingImage.Alpha = 0f;
    }

    public void LaunchAttentionPin() => AnimatePartsShow();

    /// <summary>Starts both loops again from the pose they are in, so that they never run twice.</summary>
    public void AnimatePartsShow()
    {
        StopAll();
        // Growing to full size happens once, outside the loop. Its last step puts the looping
        // sequence in the same field, so StopAll reaches whichever of the two is current.
        _pinBounceSequence = new Sequence(attentionPin)
            .Then(attentionPin.ScaleTo(1f, ShowSeconds))
            .Then(() => _pinBounceSequence = new Sequence(attentionPin)
                .Then(attentionPin.ScaleTo(BounceScaleMax, BounceDuration).Eased(Ease.InOutSine))
                .Then(attentionPin.ScaleTo(BounceScaleMin, BounceDuration).Eased(Ease.InOutSine))
                .Pause(BounceDelay)
                .Looped());
        // The ping first rises to full alpha, because its loop opens with a fade out. Each round
        // also ends at full alpha, so the loop has no visible seam.
        _pingSequence = new Sequence(pingImage)
            .Then(pingImage.FadeTo(1f, ShowSeconds))
            .Then(() => _pingSequence = new Sequence(pingImage)
                .Then(pingImage.FadeTo(0f, PingFadeOutDuration))
                .Pause(PingInterval)
                .Then(pingImage.FadeTo(1f, PingFadeInDuration))
                .Looped());
    }

    private void StopAll()
    {
        attentionPin.StopTweens();
        pingImage.StopTweens();
        _pingSequence?.Stop();
        _pinBounceSequence?.Stop();
    }
}
