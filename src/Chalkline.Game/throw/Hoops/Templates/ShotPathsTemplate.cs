using static CourtMeasures;

/// <summary>
/// Builds where bank shots and rim spins are aimed, and the paths that bring them in. Both paths end in the middle of the ring,
/// still touching the upper score gate, because the ball sets off no trigger while it is on one.
/// </summary>
public static class ShotPathsTemplate
{
    private const float EndDepth = 0.2f;

    /// <summary>A hair nearer to the board than the ball's radius, so that a shot along the board still touches it.</summary>
    private const float BankDepth = BoardOffset - BallRadius + 0.03f;

    private const float BankSideOffset = 0.6f;
    private const float BankHeight = 1.05f;
    private const float BankScatter = 0.12f;

    private const int SpiralQuarterTurns = 7;

    /// <summary>Wider than the ring lets the ball roll, since the mover's smoothing pulls it inwards.</summary>
    private const float SpiralRadius = 0.5f;

    private const float SpiralHeight = 0.24f;

    /// <param name="side">-1 for shots from the left, 0 from the middle, 1 from the right.</param>
    public static Node[] BankPoints(Node hoop, int side)
    {
        var middle = RimCenter + new Vector3(side * BankSideOffset, BankHeight, BankDepth);
        Vector3[] offsets = [Vector3.Up, Vector3.Left, Vector3.Right];
        return [.. offsets.Select(offset => hoop.Add(new Node("BankPoint") { LocalPosition = middle + offset * BankScatter }))];
    }

    /// <summary>Springs off the board, and comes down into the ring from above.</summary>
    public static BezierPath Bank(Node hoop)
    {
        var start = new Vector3(0f, BankHeight, BankDepth);
        var curve = new BezierCurve([start, start + new Vector3(0f, -0.1f, -0.3f), Vector3.Up * 0.55f, Vector3.Down * EndDepth]);
        return hoop.Add(new Node("BankShotPath") { LocalPosition = RimCenter }).Attach(new BezierPath(curve));
    }

    /// <summary>Lands on the rim's right side as seen along the node's forward, and rolls on round it, sinking.</summary>
    public static (BezierPath Path, Node AimPoint) Spiral(Node hoop)
    {
        Vector3[] anchors = [.. Enumerable.Range(0, SpiralQuarterTurns).Select(SpiralAnchor), Vector3.Down * EndDepth];
        var spiral = hoop.Add(new Node("SpiralShotPath") { LocalPosition = RimCenter });
        var aimPoint = spiral.Add(new Node("SpiralPoint") { LocalPosition = new(RimRadius - 0.1f, 0.15f, 0f) });
        return (spiral.Attach(new BezierPath(BezierCurve.Through(anchors))), aimPoint);
    }

    private static Vector3 SpiralAnchor(int quarterTurn)
    {
        var sunk = Ease.InQuad.At((float)quarterTurn / SpiralQuarterTurns);
        var outward = Quaternion.Euler(0f, -90f * quarterTurn, 0f) * Vector3.Right;
        return outward * SpiralRadius * (1f - 0.65f * sunk) + Vector3.Up * SpiralHeight * (1f - sunk);
    }
}
