using System.Reflection;

/// <summary>Walks its body forward while W is held, for trying out a character's physics and run by hand.</summary>
public sealed class CharacterPhysicsMovement : Component
{
    private RigidBody? _rb;
    private Animator? _animator;

    public float Speed { get; init; } = 3f;

    protected override void OnFirstActive() => (_rb, _animator) = (Node.Get<RigidBody>(), Node.Get<Animator>());

    protected override void OnFixedUpdate()
    {
        var isHeld = GameEngine.Current.Input.IsKeyHeld(Key.W);
        if (isHeld && _rb is not null)
            _rb.MoveTo(_rb.Position + Node.Forward * Speed * Time.FixedStep);

        _animator?.SetBool("isRunning", isHeld);
    }
}

/// <summary>Finds the colliders inside a box stretched between two points, and can show that box for a developer.</summary>
public sealed class BoxBetweenPoints : Component
{
    private static readonly Material Outline = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, Color = new(0f, 1f, 0f, 0.35f) };

    private Node? _shown;

    public required Node PointA { get; init; }
    public required Node PointB { get; init; }
    public float Width { get; init; } = 1f;
    public float Height { get; init; } = 1f;
    public LayerMask DetectionLayer { get; init; }

    /// <summary>Shows the box in green while the game runs, where an editor would draw it in its scene view.</summary>
    public bool ShowsBox { get; set; }

    public static List<Collider> TakeCollisionSnapshot(Vector3 pointA, Vector3 pointB, float width, float height, LayerMask layerMask)
    {
        var (center, rotation, halfSize) = Box(pointA, pointB, width, height);
        var found = new List<Collider>();
        PhysicsWorld.Current.OverlapBox(center, halfSize, rotation, layerMask, found);
        return found;
    }

    public List<Collider> TakeCollisionSnapshot() => TakeCollisionSnapshot(PointA.Position, PointB.Position, Width, Height, DetectionLayer);

    /// <summary>The box's middle, turn and half size; a box between two points that meet faces forward.</summary>
    public static (Vector3 Center, Quaternion Rotation, Vector3 HalfSize) Box(Vector3 pointA, Vector3 pointB, float width, float height)
    {
        var along = pointB - pointA;
        var length = along.Length();
        var rotation = length <= 1e-5f ? Quaternion.Identity : RotationExtensions.Facing(along / length);
        return ((pointA + pointB) / 2f, rotation, new(width / 2f, height / 2f, length / 2f));
    }

    protected override void OnLateUpdate()
    {
        if (!ShowsBox)
        {
            _shown?.Destroy();
            _shown = null;
            return;
        }

        var (center, rotation, halfSize) = Box(PointA.Position, PointB.Position, Width, Height);
        _shown ??= Node.Add(new Node("Box") { Components = [new MeshView(Shapes.Box(Vector3.One), Outline)] });
        (_shown.Position, _shown.Rotation, _shown.LocalScale) = (center, rotation, halfSize * 2f);
    }
}

/// <summary>Turns an agent's node quickly towards where it wants to go, in place of the agent's own turning.</summary>
public sealed class FastNavmeshAgentRotator : Component
{
    private SteeringAgent? _agent;
    private bool _isWorking;

    public float RotationSpeed { get; init; } = 100f;

    public void Initialize(SteeringAgent agent)
    {
        _agent = agent;
        _isWorking = false;
        agent.Enabled = false;
    }

    public void UpdateWorkingStatus(bool isWorking) => _isWorking = isWorking;

    public void HandleFastAIRotation()
    {
        if (!_isWorking || _agent is null || _agent.DesiredVelocity.LengthSquared() <= 0.1f)
            return;

        var velocity = _agent.DesiredVelocity;
        var target = RotationExtensions.Facing(new Vector3(velocity.X, 0f, velocity.Z));
        var dot = MathF.Abs(Quaternion.Dot(Node.Rotation, target));
        if (dot > 0.999999f)
            return;

        var angle = 2f * MathF.Acos(MathF.Min(dot, 1f)) * Maths.ToDegrees;
        var step = RotationSpeed * Time.Delta;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, MathF.Min(1f, step / angle));
    }
}

/// <summary>The colours of coloured tool buttons.</summary>
public sealed record EditorButtonsColorsConfig(
    Color ButtonShowColor, Color ButtonHideColor, Color ButtonResetColor, Color ButtonLogicColor, Color ButtonLogicColor2);

/// <summary>
/// Coloured buttons for tool panels. A tool panel builds its buttons once, so this makes a button element rather than
/// answering whether it was pressed this frame; its one-pixel pictures are shared by colour.
/// </summary>
public static class EditorButtonsConstructor
{
    private static readonly EngineLocal<Dictionary<Color, Texture>> _colorCache = new(() => []);

    /// <param name="pressed">Called on each press.</param>
    public static Element ColoredButton(ButtonMaker buttons, string label, Color backgroundColor, Color labelColor, Action pressed)
    {
        var background = new Image(new Sprite(GetCachedColorTex(backgroundColor))) { Place = Place.Centered(360f, 96f) };
        background.Add(new Label(label, TextStyles.Caption with { Weight = FontWeight.Bold }) { Color = labelColor });
        buttons.AttachTo(background, pumps: false).AddListener(pressed);
        return background;
    }

    public static Texture GetCachedColorTex(Color color)
    {
        var cache = _colorCache.Value;
        if (!cache.TryGetValue(color, out var texture))
            cache[color] = texture = MakeTex(1, 1, color);
        return texture;
    }

    public static Texture MakeTex(int width, int height, Color color) => Texture.FromColors(width, height, _ => color);

    /// <summary>The shades of a pressed and of a hovered button, all four channels scaled.</summary>
    public static (Color Hover, Color Pressed) States(Color color) => (Scaled(color, 1.1f), Scaled(color, 0.9f));

    private static Color Scaled(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A * by);
}

/// <summary>Reads a field that a class keeps to itself, for tools and tests.</summary>
public static class EditorScriptAccessHelper
{
    public static T? GetPrivateField<T>(object obj, string fieldName) =>
        obj.GetType().GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(obj) is T value ? value : default;
}

/// <summary>Particle hooks that have no behaviour.</summary>
public sealed class BasicParticlesHandler : Component;

public sealed class ParticlesAutoDespawner : Component;

/// <summary>A sample of authored data of either of two kinds.</summary>
public abstract record CustomClass(string InfoLabel);

public sealed record CustomClassA(string InfoLabel, int CoinsAmount) : CustomClass(InfoLabel);

public sealed record CustomClassB(string InfoLabel, string NameLabel) : CustomClass(InfoLabel);

public enum MyType { None, TypeA, TypeB }

[Serializable]
public sealed record MyClass(MyType myType, CustomClass? customClass);

public sealed record MyScriptableObject
{
    public List<MyClass> myClassList { get; init; } = [];
}
