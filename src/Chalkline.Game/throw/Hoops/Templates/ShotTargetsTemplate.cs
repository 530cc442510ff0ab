using static BasketballWidgetShotTriggerType;

/// <summary>
/// Builds the target that decides a shot, on a node at the rim which is turned to face the shooter, so that it reads alike from
/// anywhere on the court. A line of sight meets the nearest panel: the rim scores, just beside it spins in, the board banks,
/// below falls short, and further off misses.
/// </summary>
public static class ShotTargetsTemplate
{
    private const float CleanRadius = 0.8f;
    private const float SpinReach = 1.35f;
    private const float PanelThickness = 0.05f;

    // Across and up from the middle of the rim.
    private static readonly Rect Whole = Rect.Between(new(-2.8f, -1.6f), new(2.8f, 3f));
    private static readonly Rect Weak = Rect.Between(new(-SpinReach, Whole.Min.Y), new(SpinReach, -0.9f));
    private static readonly Rect Spin = Rect.Between(new(0.3f, -1f), new(SpinReach, 0.5f));
    private static readonly Rect Bank =
        Rect.Between(new(-CourtMeasures.BoardWidth / 2f, 0.2f), new(CourtMeasures.BoardWidth / 2f, 2.05f));
    private static readonly Rect Wide = Rect.Between(new(SpinReach, Whole.Min.Y), Whole.Max);

    public static (TrajectoryTypeAreaWidget Area, BasketballWidgetShotTriggerWidget[] Triggers) Build(Node hoop)
    {
        var targets = hoop.Add(new Node("ShotTargets") { LocalPosition = CourtMeasures.RimCenter });
        var area = Panel(targets, "ShotArea", GameLayers.TrajectoryAreas, Whole, depth: 0.9f, tint: null);

        // A clean shot is thrown at this trigger's own position.
        var sphere = new SphereCollider { Radius = CleanRadius, IsTrigger = true };
        var clean = targets.Add(VolumeTemplate.Build($"{SuccessShot}", GameLayers.ShotTriggers, sphere, tint: TintOf(SuccessShot)));

        return (area.Attach(new TrajectoryTypeAreaWidget(TrajectoryTypeAreaType.ParabolicPass)),
        [
            clean.Attach(new BasketballWidgetShotTriggerWidget(SuccessShot)),
            Trigger(WeakShot, Weak, depth: -0.1f),
            Trigger(RimSpin, Spin, depth: 0.1f),
            Trigger(RimSpin, Mirrored(Spin), depth: 0.1f),
            Trigger(BankShot, Bank, depth: 0.4f),
            Trigger(Miss, Wide, depth: 0.6f),
            Trigger(Miss, Mirrored(Wide), depth: 0.6f),
        ]);

        BasketballWidgetShotTriggerWidget Trigger(BasketballWidgetShotTriggerType type, Rect face, float depth) =>
            Panel(targets, $"{type}", GameLayers.ShotTriggers, face, depth, TintOf(type))
                .Attach(new BasketballWidgetShotTriggerWidget(type));
    }

    private static Node Panel(Node targets, string name, int layer, Rect face, float depth, Color? tint)
    {
        var panel = new BoxCollider { Size = new(face.Size, PanelThickness), IsTrigger = true };
        return targets.Add(VolumeTemplate.Build(name, layer, panel, new(face.Center, depth), tint));
    }

    private static Rect Mirrored(Rect face) => face with { X = -face.Max.X };

    private static Color TintOf(BasketballWidgetShotTriggerType type) => Color.Hex(type switch
    {
        SuccessShot => 0x2ee66b,
        RimSpin => 0xffd22e,
        BankShot => 0x3d8bff,
        WeakShot => 0xb45cff,
        _ => 0xff3b30,
    });
}
