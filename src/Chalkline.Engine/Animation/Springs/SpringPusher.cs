namespace Chalkline.Engine.Animation;

/// <summary>A ball around its node that shoves all <see cref="SpringBones"/> aside and drags them along.</summary>
public sealed class SpringPusher(float radius) : Component
{
    // A longer move in one frame is a jump to another place, which sweeps nothing.
    private const float LongestMove = 2f;

    private static readonly EngineLocal<List<SpringPusher>> Local = new(() => []);

    private Vector3 _lastPosition;

    public float Radius => radius;

    internal static List<SpringPusher> Live => Local.Value;

    /// <summary>How far it has come since the last frame.</summary>
    internal Vector3 Move => Vector3.Distance(Node.Position, _lastPosition) < LongestMove ? Node.Position - _lastPosition : Vector3.Zero;

    protected override void OnEnabled()
    {
        _lastPosition = Node.Position;
        Live.Add(this);
    }

    protected override void OnLateUpdate() => _lastPosition = Node.Position;

    protected override void OnDisabled() => Live.Remove(this);
}
