/*
 * Moves the playing tweens on by the frame's time, and stops one whose owner is destroyed or whose
 * code throws, so that the rest still advance.
 */
namespace Chalkline.Engine.Tweening;

/// <summary>Advances every playing tween once a frame.</summary>
internal sealed class TweenPlayer
{
    /// <summary>
    /// Tweens join when constructed, and leave when they end or a sequence takes them.
    /// </summary>
    public LiveList<Tween> Playing { get; } = new();

    public float Speed { get; set; } = 1f;

    public void Advance()
    {
        var (scaled, real) = (Time.Delta * Speed, Time.RealDelta);
        foreach (var tween in Playing)
        {
            try
            {
                if (tween.Owner is { IsDestroyed: true })
                    tween.Stop();
                else if (!tween.IsPaused)
                    tween.Advance(tween.UsesRealTime ? real : scaled);
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Exception(error);
            }
        }
    }
}
