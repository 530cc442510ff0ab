/*
 * Tests two shapes for overlap, or for a meeting on the way, first by the spheres that hold them
 * and then by Jitter's narrow phase, which sees each through Support.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chalkline.Engine.Physics;

/// <summary>Overlaps and sweeps between two convex shapes.</summary>
internal static class ShapePairs
{
    public static bool Overlap(in PlacedShape a, in PlacedShape b) =>
        Vector3.Distance(a.Position, b.Position) <= a.Reach + b.Reach
        && NarrowPhase.Overlap(new Support(a), new Support(b), a.Rotation, b.Rotation, a.Position, b.Position);

    /// <summary>Moves <paramref name="mover"/> by <paramref name="travel"/>; the share is how much of it was free.</summary>
    public static bool Sweep(in PlacedShape mover, Vector3 travel, in PlacedShape target, out Vector3 point, out float share)
    {
        (point, share) = (default, 0f);
        // Even if the whole travel closed the gap, spheres this far apart could not meet, so the
        // sweep is skipped.
        if (Vector3.Distance(mover.Position, target.Position) > mover.Reach + target.Reach + travel.Length())
            return false;

        var met = NarrowPhase.Sweep(
            new Support(mover), new Support(target), mover.Rotation, target.Rotation, mover.Position, target.Position,
            travel, JVector.Zero, out _, out var onTarget, out _, out share);
        point = onTarget;
        // A share above 1 lies past the end: 1.5 of a travel of 2 is a meeting at 3.
        return met && share <= 1f;
    }

    private readonly struct Support(PlacedShape shape) : ISupportMappable
    {
        /// <summary>
        /// Direction and result are both in the shape's own frame; the narrow phase applies the
        /// rotation and position it is given.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) => result = shape.Furthest(direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
