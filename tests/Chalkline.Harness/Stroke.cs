using System.Globalization;

namespace Chalkline.Harness;

/// <summary>
/// A line from the ball holder to something in the world, as a player would mean it. In writing it is a target and then
/// optionally <c>left</c> or <c>right</c> for a bend. The targets are a role such as <c>Friend_2</c>; <c>rim</c>,
/// <c>board</c>, <c>spin</c>, <c>short</c> and <c>wide</c>; a floor point <c>x,z</c>; and a point in the air <c>x,y,z</c>.
/// </summary>
/// <param name="Bend">How far its middle bulges to the right, in screen units.</param>
public sealed record Stroke(string Target, float Bend = 0f)
{
    private const float FullBend = 230f;
    private const float ChestHeight = 2f;

    // Across and up from the middle of the rim, as the camera sees it.
    private static readonly Dictionary<string, Vector2> HoopTargets = new()
    {
        ["rim"] = Vector2.Zero,
        ["board"] = new(0f, 1.45f),
        ["spin"] = new(1f, -0.3f),
        ["short"] = new(0f, -1.3f),
        ["wide"] = new(2.4f, 0f),
    };

    /// <summary>How far off its target it ends, in screen units.</summary>
    public Vector2 Error { get; init; }

    /// <summary>Real seconds from press to release.</summary>
    public float Seconds { get; init; } = 0.55f;

    public static implicit operator Stroke(string text) => text.Split(' ') switch
    {
        [var target] => new(target),
        [var target, "left"] => new(target, -FullBend),
        [var target, "right"] => new(target, FullBend),
        _ => throw new FormatException($"'{text}' is not a stroke."),
    };

    public static Vector3 ChestOf(SportPlayer player) => player.Node.Position + Vector3.Up * ChestHeight;

    public Vector3 WorldTarget(TestGame game)
    {
        if (HoopTargets.TryGetValue(Target, out var offset))
            return CourtMeasures.AttackedHoop + CourtMeasures.RimCenter + game.Camera.Node.Rotation * new Vector3(offset, 0f);

        return Target.Split(',') switch
        {
            [var x, var z] => new(Number(x), 0f, Number(z)),
            [var x, var y, var z] => new(Number(x), Number(y), Number(z)),
            _ => ChestOf(game.Player(Enum.Parse<ModularPlayerID>(Target))),
        };
    }

    public override string ToString() => Target + (Bend < 0f ? " left" : Bend > 0f ? " right" : "");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
