/// <summary>The kind of a pass. A bounce pass is a <see cref="Curve"/>; no throw is ever classed as <see cref="Floor"/>.</summary>
public enum BallPassType
{
    None,
    Straight,
    Floor,
    Curve,
}
