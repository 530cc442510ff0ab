/*
 * Builds the stands from Bowl's bays and rows as two meshes: the concrete with its aisles and lit
 * suites, and the seats, kept apart so that a club can tint them. Points are given as a share
 * across a bay, a distance outside the court and a height, and Band covers the common case of a
 * face as wide as its bay. RoofMeshes uses Band too. The light of each row is painted into the
 * colours of its faces.
 */
using static Bowl;
using static Scenery;

/// <summary>The concrete of the stands and the seats on it.</summary>
public static class StandMeshes
{
    /// <summary>
    /// Puts the seat backs 0.12 in front of the riser behind them.
    /// </summary>
    private const float SeatBack = RowDepth - 0.12f;

    private static readonly Color Concrete = Color.Hex(0x2A3150);
    private static readonly Color Step = Color.Hex(0x4D577F);
    private static readonly Color Night = Color.Hex(0x0B0E1E);
    private static readonly Color SuiteLight = Color.Hex(0xE8B872);

    /// <summary>The concrete, made anew at each call.</summary>
    public static Mesh BuildStructure()
    {
        var mesh = new MeshBuilder();
        Tunnel.AddWalls(mesh);
        foreach (var (index, bay) in Bays.Index())
        {
            // An aisle climbs each edge of a straight bay.
            if (!bay.IsCorner)
                AddAisle(mesh, bay, across: 0f);
            // Neighbouring bays share an edge, and a straight neighbour adds the aisle there as
            // its own left one. Only before a corner is the right edge still bare, so three
            // straight bays get four aisles.
            if (!bay.IsCorner && Bays[(index + 1) % Bays.Length].IsCorner)
                AddAisle(mesh, bay, across: 1f);

            mesh.Band(bay, new(Front, 0f), new(Front, Rows[0].Height), Night, Concrete);
            foreach (var row in Rows)
            {
                var (lit, back) = (Gray(row.Light), row.Outside + RowDepth);
                mesh.Band(bay, new(row.Outside, row.Height), new(back, row.Height), Concrete * lit, Night);
                // The riser ends at the next row's floor: 0.9 + 0.88 = 1.78 for the first row.
                // Both faces are dark where they meet, which shades the crease.
                mesh.Band(bay, new(back, row.Height), new(back, row.Height + row.Rise), Night, Concrete * lit);
            }

            // The 0.02 keeps this front off the plane of the lower tier's last riser. It starts at
            // 6, below that riser's top at 7.06, so no gap opens between the tiers.
            mesh.Band(bay, new(Balcony - 0.02f, 6f), new(Balcony - 0.02f, RibbonTop + 0.2f), Concrete.Darker(0.3f), Night);
            mesh.Band(bay, new(BackWall, Rows[^1].Height + Rows[^1].Rise), new(BackWall, Eaves), Concrete.Darker(0.35f), Night);
            AddSuites(mesh, bay);
        }

        return mesh.Build();
    }

    private static void AddAisle(MeshBuilder mesh, Bay bay, float across)
    {
        var turn = Quaternion.Euler(0f, bay.Yaw, 0f);
        // Half the aisle's width to either side, and half a row's depth for each step, since two
        // steps climb one row.
        var (half, run) = (turn * Vector3.Right * AisleWidth / 2f, turn * Vector3.Forward * RowDepth / 2f);
        foreach (var row in Rows)
        {
            var (rise, lit) = (Vector3.Up * row.Rise / 2f, Step * Gray(row.Light));
            for (var step = 0; step < 2; step++)
            {
                // The front edge of the step's tread. In the first row the two are at heights 1.34
                // and 1.78, so the second is level with the next row's floor.
                var nose = bay.At(across, row.Outside, row.Height) + step * (run + rise) + rise;
                mesh.Face(nose - rise - half, nose - half, nose + half, nose - rise + half, lit.Darker(0.35f));
                mesh.Face(nose - half, nose + run - half, nose + run + half, nose + half, lit);
            }
        }
    }

    private static void AddSuites(MeshBuilder mesh, Bay bay)
    {
        const float outside = BackWall - 0.1f, sill = 19.6f, lintel = 21.2f;
        // Rounded down, so a bay narrower than 3.2 gets no window. A corner bay is about 14.9 wide
        // here and gets four.
        var windows = (int)(bay.WidthAt(outside) / 3.2f);
        for (var i = 0; i < windows; i++)
        {
            // Leaves 8% of a window's share bare on each side as a pillar.
            var (left, right) = ((i + 0.08f) / windows, (i + 0.92f) / windows);
            mesh.Gradient(bay.At(left, outside, sill), bay.At(left, outside, lintel), bay.At(right, outside, lintel),
                bay.At(right, outside, sill), SuiteLight.Darker(0.7f), SuiteLight.Darker(0.15f + 0.12f * (i % 3)));
        }
    }

    /// <summary>The seats, grey, to be tinted in a club's colour; made anew at each call.</summary>
    public static Mesh BuildSeats()
    {
        var mesh = new MeshBuilder();
        foreach (var (bay, row) in Rows.SelectMany(row => Bays.Select(bay => (bay, row))))
        {
            // One strip serves a whole bay of a row. Its top is 0.15 above the floor of the row
            // behind, so it shows over the riser.
            var (outside, top) = (row.Outside + SeatBack, row.Height + row.Rise + 0.15f);
            // Half an aisle as a share of the bay's width, which At expects. Corners have no
            // aisles, so their strips run edge to edge.
            var margin = bay.IsCorner ? 0f : AisleWidth / 2f / bay.WidthAt(outside);
            mesh.Gradient(bay.At(margin, outside, row.Height), bay.At(margin, outside, top), bay.At(1f - margin, outside, top),
                bay.At(1f - margin, outside, row.Height), Gray(0.3f * row.Light), Gray(row.Light));
        }

        return mesh.Build();
    }

    /// <summary>A face across a bay between two (outside, height) points of the bowl's profile.</summary>
    internal static MeshBuilder Band(this MeshBuilder mesh, Bay bay, Vector2 from, Vector2 to, Color fromColor, Color toColor) =>
        mesh.Gradient(bay.At(0f, from.X, from.Y), bay.At(0f, to.X, to.Y), bay.At(1f, to.X, to.Y), bay.At(1f, from.X, from.Y),
            fromColor, toColor);
}
