namespace Chalkline.Engine.Graphics;

/// <summary>Looks along its node's forward. Every live camera is drawn each frame, to the screen or to its texture.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height of a view without perspective; null for a view with it.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400f;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the picture starts as, where the lighting has no sky. Null draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Lower orders are drawn first.</summary>
    public int Order { get; init; }

    public RenderTexture? Target { get; set; }

    /// <summary>Light for this camera alone, in place of the scene's. It need not be attached to a node.</summary>
    public Lighting? Lighting { get; set; }

    public ScreenEffects? Effects { get; set; }

    public float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted) * Projection;

    private float HalfHeight => OrthographicSize ?? MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    // Depth runs from -1 at the near plane to 1 at the far one.
    private Matrix4x4 Projection
    {
        get
        {
            var (x, y, depth) = (1f / (HalfHeight * Aspect), 1f / HalfHeight, Far - Near);
            return OrthographicSize is null
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2f * Far * Near / depth, 0)
                : new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2f / depth, 0, 0, 0, -(Far + Near) / depth, 1);
        }
    }

    /// <summary>A world point in <see cref="Screen"/> units, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.Rotation.Inverted * (point - Node.Position);
        var share = seen.XY / (new Vector2(Aspect, 1f) * HalfHeight * (OrthographicSize is null ? seen.Z : 1f));
        return new((share + Vector2.One) / 2f * Screen.Size, seen.Z);
    }

    /// <summary>The world point that shows at a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var across = (point / Screen.Size * 2f - Vector2.One) * new Vector2(Aspect, 1f) * HalfHeight;
        return Node.Position + Node.Rotation * new Vector3(OrthographicSize is null ? across * depth : across, depth);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new(origin, ScreenToWorld(point, Near + 100f) - origin);
    }

    /// <summary>Draws into <see cref="Target"/> at once, even while disabled. Does nothing in a game that is not drawn.</summary>
    public void RenderNow()
    {
        if (Target is not null && GameEngine.Current.Host.Renderer is { } renderer)
            Display.Current.DrawToTexture(this, renderer);
    }

    protected override void OnEnabled()
    {
        var cameras = Display.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Display.Current.Cameras.Remove(this);
}
