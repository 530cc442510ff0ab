/*
 * Keeps a list of particles in world space, advances it in each late update and rebuilds it as
 * camera-facing cards at each submission. Play fires the burst and starts steady emission, which
 * late updates continue until Stop. The node's last position and an unspent fraction of a particle
 * carry over between updates, so emission does not depend on how time is cut into frames.
 */
using System.Runtime.InteropServices;

namespace Chalkline.Engine.Graphics;

/// <summary>Sparks, confetti and trails: cards that face the camera and, once started, fly free of the emitter.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> _particles = [];
    private readonly MeshBuilder _cards = new();

    // Not the game's shared numbers: how many are drawn here depends on the frame rate.
    private readonly Random _random = new(0);
    private Vector3 _lastPosition;
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    public bool IsEmitting { get; private set; }

    /// <summary>Multiplies the passing of time; 0 freezes the particles.</summary>
    public float Speed { get; set; } = 1f;

    public int Count => _particles.Count;

    /// <summary>
    /// Taking the present position as the last one keeps travel made while stopped from leaving a
    /// trail.
    /// </summary>
    public void Play()
    {
        (IsEmitting, _lastPosition) = (true, Node.Position);
        for (var i = 0; i < Style.Burst; i++)
            Emit(Node.Position, age: 0f);
    }

    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta * Speed;
        // The span refers to the list's own storage, so the structs change in place; the list must
        // not grow or shrink until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Without the floor at 0, a drag of 2 over 0.6 seconds would give -0.2 and reverse the
            // particle.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * MathF.Max(1f - Style.Drag * seconds, 0f);
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            EmitAlongTheWay(seconds);
    }

    protected internal override void Submit(RenderPass pass)
    {
        _cards.Clear();
        var bounds = Bounds.Around(Node.Position, Vector3.One);
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var facing = pass.Facing * Quaternion.Euler(particle.Tumble * particle.Age);
            var half = float.Lerp(Style.StartSize, Style.EndSize, life) / 2f;
            Vector3 at = particle.Position, right = facing * Vector3.Right * half, up = facing * Vector3.Up * half;
            _cards.Face(at - right - up, at - right + up, at + right + up, at + right - up, particle.Color * Color.Lerp(Color.White, Style.EndTint, life));
            bounds = bounds.Including(at);
        }

        pass.Add(new(_cards, Style.Material, Matrix4x4.Identity) { Tint = Tint }, bounds);
    }

    private void EmitAlongTheWay(float seconds)
    {
        const int MostPerFrame = 128;

        _owed += Style.PerSecond * seconds + Style.PerDistance * Vector3.Distance(_lastPosition, Node.Position);
        var count = Math.Min((int)_owed, MostPerFrame);
        // Carries only the fraction: 1.4 owed emits one and keeps 0.4. Whole particles beyond the
        // cap are dropped, not postponed.
        _owed %= 1f;
        // Spreads births along the frame's path: of 4, the first starts a quarter of the way, aged
        // three quarters of the frame, and the last at the node, aged 0.
        for (var i = 1f; i <= count; i++)
            Emit(Vector3.Lerp(_lastPosition, Node.Position, i / count), seconds * (1f - i / count));
        _lastPosition = Node.Position;
    }

    /// <summary>
    /// The square root favours speeds near the full scatter: a draw of 0.25 gives half of it.
    /// </summary>
    private void Emit(Vector3 position, float age) => _particles.Add(new()
    {
        Position = position + Node.Rotation * (InCube() * Style.Area / 2f),
        Velocity = Node.Rotation * Style.Velocity + InCube().Normalized * Style.Scatter * MathF.Sqrt(_random.NextSingle()),
        Tumble = InCube() * Style.Spin,
        Color = Style.Colors[_random.Next(Style.Colors.Length)],
        Age = age,
        Lifetime = Style.Lifetime,
    });

    private Vector3 InCube() => new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle()) * 2f - Vector3.One;

    private struct Particle
    {
        public Vector3 Position, Velocity, Tumble;
        public Color Color;
        public float Age, Lifetime;
    }
}
