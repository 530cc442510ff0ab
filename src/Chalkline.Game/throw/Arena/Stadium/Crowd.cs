using static Bowl;

/// <summary>The spectators: instanced cards, in blocks that are left out when the camera looks away from them.</summary>
public static class Crowd
{
    private const float SeatWidth = 1.22f;
    private const float CheeringShare = 0.2f;
    private const float EmptyShare = 0.03f;
    private const int BaysInBlock = 7;
    private const int PartsOfBlock = 3;
    private const float UnitsPerPixel = 1f / 72f;

    // Outlines that hug the figures, in pixels of a cell: empty texels cost as much to draw as painted ones.
    private static readonly Mesh Seated = Card([new(20, 190), new(20, 134), new(42, 70), new(86, 70), new(108, 134), new(108, 190)]);
    private static readonly Mesh Cheering = Card([new(22, 190), new(8, 70), new(12, 4), new(118, 4), new(118, 100), new(102, 190)]);

    private static readonly (Mesh Card, Instance[] People)[] Blocks = [.. Seat()];

    public static Material Material { get; } = new()
    {
        Unlit = true,
        Blend = Blend.Cutout,
        Order = 1,
        Sway = new(VisualsTimeScrollerAudience.Clock, Height: 0.34f, HopsPerSecond: 1.5f),
    };

    public static InstancedMeshView[] Build(Node parent) =>
        [.. Blocks.Select(block => parent.Attach(new InstancedMeshView(block.Card, Material, block.People)))];

    // The first block is centred on the attacked end. A block is seated row by row, and then drawn in parts of two or three
    // bays, which the camera leaves out one by one. Within a part the front rows come first, so that what they hide is never
    // shaded.
    private static IEnumerable<(Mesh, Instance[])> Seat()
    {
        var random = new Random(23);
        foreach (var block in Bays.Skip(Bays.Length - 2).Concat(Bays.SkipLast(2)).Chunk(BaysInBlock))
        {
            var seated = Rows.SelectMany(row => block.SelectMany((bay, index) =>
                Fill(bay, row, random).Select(seat => (Part: index * PartsOfBlock / block.Length, seat.Cheers, seat.Person)))).ToList();
            foreach (var part in seated.GroupBy(seat => seat.Part))
            {
                var people = part.ToLookup(seat => seat.Cheers, seat => seat.Person);
                yield return (Seated, [.. people[false]]);
                yield return (Cheering, [.. people[true]]);
            }
        }
    }

    private static IEnumerable<(bool Cheers, Instance Person)> Fill(Bay bay, SeatRow row, Random random)
    {
        var outside = row.Outside + RowDepth / 2f;
        var margin = AisleWidth / 2f / bay.WidthAt(outside) * (bay.IsCorner ? 0.3f : 1f);
        var seats = (int)MathF.Round(bay.WidthAt(outside) * (1f - 2f * margin) / SeatWidth);
        for (var seat = 0; seat < seats; seat++)
        {
            var across = float.Lerp(margin, 1f - margin, (seat + 0.5f + Spread(0.18f)) / seats);
            var place = bay.At(across, outside + Spread(0.25f), row.Height - 0.15f);
            if (random.NextSingle() < EmptyShare || Tunnel.Covers(place))
                continue;

            var cheers = random.NextSingle() < CheeringShare;
            var size = 1f + Spread(0.08f);
            var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0f, bay.Yaw, Spread(5f)))
                * Matrix4x4.CreateTranslation(place);
            var cellRow = cheers ? random.Next(CrowdPicture.SeatedRows, CrowdPicture.Rows) : random.Next(CrowdPicture.SeatedRows);
            var cell = new Vector2((float)random.Next(CrowdPicture.Columns) / CrowdPicture.Columns,
                (float)cellRow / CrowdPicture.Rows);
            yield return (cheers, new(transform, Dimmed(row.Light + Spread(0.05f)), cell, random.NextSingle(),
                cheers ? 1f : 0.3f + Spread(0.2f)));
        }

        float Spread(float most) => (2f * random.NextSingle() - 1f) * most;
    }

    // Shade leans to violet: plain grey would turn yellow shirts olive.
    private static Color Dimmed(float light) => new(light + 0.03f, light - 0.03f, light + 0.1f);

    private static Mesh Card(Vector2[] outline)
    {
        var card = new MeshBuilder();
        var cell = CrowdPicture.CellSize;
        foreach (var point in outline)
        {
            var position = new Vector3(point.X - cell.X / 2f, cell.Y - point.Y, 0f) * UnitsPerPixel;
            card.Add(new(position, point / cell / new Vector2(CrowdPicture.Columns, CrowdPicture.Rows)));
        }

        for (var i = 2; i < outline.Length; i++)
            card.Triangle(0, i - 1, i);
        return card.Build();
    }
}
