/*
 * Builds its pictures once in the constructor and then lets one looping Sequence move them. Three
 * tweens, each running from 0 to 1, draw the dotted line, fly the ball along it and drop the ball
 * below the rim, and a rest closes the loop. PointAt places both the dots and the ball, so the
 * flight follows the chalked line exactly.
 */
namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>A line is chalked to the hoop and a ball follows it in, over and over, in real time.</summary>
public sealed class ChalkedShot : Element
{
    private const int DotCount = 19;
    private const float DotSize = 24f;
    private const float HoopSize = 420f;
    private const float BallSize = 130f;
    private const float ArcHeight = 420f;
    private const float DropHeight = 230f;
    private const float RingSize = 190f;
    private const float SpentChalk = 0.3f;

    private const float DrawSeconds = 0.7f;
    private const float FlySeconds = 0.9f;
    private const float DropSeconds = 0.35f;
    private const float RestSeconds = 0.55f;

    private static readonly Vector2 Start = new(-340f, -240f);
    private static readonly Vector2 Rim = new(220f, 0f);

    public ChalkedShot()
    {
        Add(new Sunburst(820f) { Alpha = 0.3f, Offset = Rim });
        Add(new Image(Sprites.Rounded(RingSize / 2f, outline: 12f)) { Place = Place.Centered(RingSize, RingSize, Start.X, Start.Y) });
        // Dots sit at shares 1/20 to 19/20 of the path, which leaves its two ends free for the
        // ring and the hoop.
        var dots = Enumerable.Range(1, DotCount)
            .Select(i => Add(new Icon(Sprites.Disc, DotSize) { Offset = PointAt(i / (DotCount + 1f)), Alpha = 0f }))
            .ToArray();
        var hoop = Add(new Icon(Sprites.Load("icons/hoop", 840), HoopSize) { Offset = Rim });
        var ball = Add(new Icon(Icons.Ball, BallSize) { Offset = Start });

        // One round lasts 0.7 + 0.9 + 0.35 + 0.55 = 2.5 seconds; the hoop's punch shares the
        // drop's time. The first tween must put the ball back and fade it in, because the drop
        // leaves it below the rim and invisible.
        new Sequence(this)
            .Then(Play(DrawSeconds, drawn =>
            {
                (ball.Offset, ball.Alpha) = (Start, Maths.Clamp01(drawn * 4f));
                // Dots appear one after another: at half time 0.5 × 19 = 9.5, so dots 0 to 8 are
                // full, dot 9 is at half and the rest are hidden.
                for (var i = 0; i < DotCount; i++)
                    dots[i].Alpha = Maths.Clamp01(drawn * DotCount - i);
            }))
            .Then(Play(FlySeconds, flown =>
            {
                (ball.Offset, ball.LocalAngles) = (PointAt(flown), new(0f, 0f, flown * 360f));
                // A dot fades while the ball covers the last twentieth of the path before it: at
                // 0.5 the ball is on dot 9, now down to SpentChalk, while dot 10 is still full.
                for (var i = 0; i < DotCount; i++)
                    dots[i].Alpha = Math.Clamp(i + 1f - flown * (DotCount + 1f), SpentChalk, 1f);
            }))
            .Then(Play(DropSeconds, dropped =>
                (ball.Offset, ball.Alpha) = (Rim - new Vector2(0f, DropHeight * dropped), 1f - dropped * dropped)))
            .With(hoop.PunchScale(0.1f, DropSeconds))
            .Pause(RestSeconds)
            .Looped()
            .InRealTime();
    }

    /// <summary>
    /// The added height is zero at both ends and greatest in the middle: a share of 0.5 gives (-60,
    /// -120) plus 420 upwards, so (-60, 300).
    /// </summary>
    private static Vector2 PointAt(float share) => Vector2.Lerp(Start, Rim, share) + new Vector2(0f, 4f * ArcHeight * share * (1f - share));

    /// <summary>
    /// Linear, because the callbacks shape their own curves and the dot fades count on even
    /// progress.
    /// </summary>
    private ValueTween<float> Play(float seconds, Action<float> show) => Tween.Value(this, 0f, 1f, seconds, show).Eased(Ease.Linear);
}
