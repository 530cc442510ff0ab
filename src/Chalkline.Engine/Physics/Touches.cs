namespace Chalkline.Engine.Physics;

/// <summary>What one body's sphere touches, and the events for each change in that.</summary>
internal sealed class Touches(SphereCollider sphere)
{
    /// <summary>A touch lasts until the gap is this wide, so that a rolling ball reports it once.</summary>
    private const float ReleaseGap = 0.02f;

    private readonly List<Collider> _nearby = [];
    private readonly List<Collider> _touched = [];
    private readonly Queue<Contact> _begun = [];

    /// <summary>Picks the colliders that matter while the sphere stays within a distance of a point.</summary>
    public void LookAround(Vector3 center, float distance)
    {
        var world = PhysicsWorld.Current;
        world.OverlapSphere(center, sphere.WorldRadius + distance + ReleaseGap, world.CollisionsOf(sphere.Node.Layer), _nearby);
        _nearby.Remove(sphere);

        for (var i = _touched.Count - 1; i >= 0; i--)
        {
            if (!_nearby.Contains(_touched[i]))
                _nearby.Add(_touched[i]);
        }
    }

    /// <summary>Notes the solids that the sphere presses on, hands them to the solver, and says whether there were any.</summary>
    public bool FindContacts(Vector3 center, SphereSolver? solver)
    {
        var found = false;
        foreach (var other in _nearby)
        {
            if (other.IsTrigger || !CanTouch(other))
                continue;

            var surface = other.Shape.Nearest(center);
            if (surface.Distance > sphere.WorldRadius + ReleaseGap)
                _touched.Remove(other);
            if (surface.Distance > sphere.WorldRadius)
                continue;

            found = true;
            var (own, theirs) = (sphere.Material, other.Material);
            solver?.AddContact(surface, sphere.WorldRadius, own.FrictionAgainst(theirs), own.BouncinessAgainst(theirs));
            if (Begin(other))
                _begun.Enqueue(new(other, surface.Point, surface.Normal));
        }

        return found;
    }

    /// <summary>Raises the new contacts, then the triggers entered and left. Any listener may end the body.</summary>
    public void Report(RigidBody body)
    {
        while (body.IsLive && _begun.TryDequeue(out var contact))
        {
            sphere.ContactBegan.Raise(contact);
            contact.Other.ContactBegan.Raise(new(sphere, contact.Point, -contact.Normal));
        }

        for (var i = 0; i < _nearby.Count && body.IsLive; i++)
        {
            if (_nearby[i] is not { IsTrigger: true } trigger || !CanTouch(trigger))
                continue;

            var isInside = trigger.Touches(body.Position, sphere.WorldRadius);
            if (isInside && Begin(trigger))
                trigger.TriggerEntered.Raise(sphere);
            else if (!isInside && _touched.Remove(trigger))
                trigger.TriggerExited.Raise(sphere);
        }
    }

    private bool Begin(Collider other)
    {
        if (_touched.Contains(other))
            return false;

        _touched.Add(other);
        return true;
    }

    // A touch ends in silence when either side is switched off.
    private bool CanTouch(Collider other)
    {
        if (sphere.IsPresent && other.IsPresent)
            return true;

        _touched.Remove(other);
        return false;
    }
}
