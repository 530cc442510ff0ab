using Jitter2;
using Jitter2.LinearMath;

namespace Chalkline.Engine.Physics;

/// <summary>Where a body is and how it moves; the spin is in radians a second.</summary>
internal record struct Motion(Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin);

/// <summary>
/// Advances one sphere against surfaces that do not give way. Nothing is kept from one step to the next, so colliders need no
/// twins in the solver's world and a flight never depends on the flights before it.
/// </summary>
internal sealed class SphereSolver : IDisposable
{
    private readonly World _world =
        new() { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, Gravity = JVector.Zero };
    private readonly Jitter2.Dynamics.RigidBody _body;
    private ulong _contactCount;

    public SphereSolver()
    {
        _body = _world.CreateRigidBody();
        _body.Damping = (0f, 0f);

        // Friction and restitution combine by maximum, so the body's own values decide each contact.
        _world.NullBody.Friction = 0f;
        _world.NullBody.Restitution = 0f;
    }

    public void Begin(in Motion motion, float mass, float inertia)
    {
        _body.SetMassInertia(JSymmetricMatrix.Identity * inertia, mass);
        _body.Position = motion.Position;
        _body.Orientation = motion.Rotation;
        _body.Velocity = motion.Velocity;
        _body.AngularVelocity = motion.Spin;
    }

    public void AddContact(in SurfacePoint surface, float radius, float friction, float bounciness)
    {
        _body.Friction = friction;
        _body.Restitution = bounciness;
        _world.GetOrCreateArbiter(0, ++_contactCount, _world.NullBody, _body, out var contact);
        _world.RegisterContact(contact, surface.Point, (Vector3)_body.Position - surface.Normal * radius, surface.Normal);
    }

    public Motion Step(float seconds)
    {
        _world.Step(seconds, multiThread: false);

        _contactCount = 0;
        while (_body.Contacts.Count > 0)
        {
            using var contacts = _body.Contacts.GetEnumerator();
            contacts.MoveNext();
            _world.Remove(contacts.Current);
        }

        return new(_body.Position, _body.Orientation, _body.Velocity, _body.AngularVelocity);
    }

    public void Dispose() => _world.Dispose();
}
