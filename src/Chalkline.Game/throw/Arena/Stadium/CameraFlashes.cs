/// <summary>Cameras going off in the stands. One mesh holds every flash, and the crowd's clock picks the few that show.</summary>
public sealed class CameraFlashes : Visual
{
    private const int Count = 900;
    private const int AtOnce = 7;
    private const float PerSecond = 55f;

    private static readonly Material Light = new()
    {
        Unlit = true,
        Blend = Blend.Additive,
        Texture = Texture.FromColors(64, 64, uv => Color.Hex(0xE6EEFF) with { A = Sparkle(Vector2.Abs(2f * uv - Vector2.One)) }),
    };

    private static readonly Mesh Flashes = Scatter();

    protected override void Submit(RenderPass pass)
    {
        // Holds only while each panel adds the same number of indices.
        var indicesEach = Flashes.Indices.Length / Count;
        var time = Display.Current.ShaderValues.GetValueOrDefault(VisualsTimeScrollerAudience.Clock);
        // A window of seven neighbouring flashes slides along the index buffer, 55 flashes a
        // second: at time 2 it starts at flash 110 and ends at 116. The remainder keeps the start
        // at 892 or less, so the window never runs past the mesh. Without a clock value the time
        // is 0 and the first seven stay lit.
        var (first, count) = ((int)(time * PerSecond) % (Count - AtOnce) * indicesEach, AtOnce * indicesEach);
        pass.Add(new(Flashes, Light, Node.WorldMatrix) { FirstIndex = first, IndexCount = count }, Flashes.Bounds);
    }

    // A round glow with four thin spikes.
    private static float Sparkle(Vector2 at)
    {
        // The fade reaches 0 at the edge of the picture, which leaves its corners transparent.
        var fade = Maths.Clamp01(1f - at.Length());
        return Maths.Clamp01(2.2f * MathF.Pow(fade, 4f) + fade * Maths.InverseLerp(0.07f, 0f, MathF.Min(at.X, at.Y)));
    }

    private static Mesh Scatter()
    {
        // The fixed seed repeats the layout. Neighbours in the mesh get unrelated places, so the
        // seven that show together are scattered.
        var random = new Random(3);
        var mesh = new MeshBuilder();
        for (var i = 0; i < Count; i++)
        {
            var (bay, row) = (Bowl.Bays[random.Next(Bowl.Bays.Length)], Bowl.Rows[random.Next(1, Bowl.Rows.Length)]);
            var place = bay.At(random.NextSingle(), row.Outside + 0.3f, row.Height + 1.3f);
            mesh.Panel(place, bay.Yaw, new(1.2f + random.NextSingle()), Color.White);
        }

        return mesh.Build();
    }
}
