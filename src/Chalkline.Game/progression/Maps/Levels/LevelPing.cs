/// <summary>Rings that keep spreading from a pedestal, and an arrow that bobs over it: the level to play next.</summary>
public sealed class LevelPing : Component
{
    private const float Period = 1.4f;
    private const float Spread = 2.2f;
    private const float BobHeight = 0.2f;

    public required IReadOnlyList<MeshView> Rings { private get; init; }
    public required Node Marker { private get; init; }

    public bool IsPlaying => Node.Active;

    public void Play() => Node.Active = true;

    public void Stop() => Node.Active = false;

    /// <summary>The bobbing arrow; a tutorial that points at the level with an arrow of its own hides this one meanwhile.</summary>
    public bool ShowsMarker { get => Marker.Active; set => Marker.Active = value; }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Rings.Count; i++)
        {
            var age = (Time.Now / Period + (float)i / Rings.Count) % 1f;
            Rings[i].Node.LocalScale = new(PedestalMeshes.Radius * 2f + Spread * age, 1f, PedestalMeshes.Radius * 2f + Spread * age);
            Rings[i].Tint = Palette.Gold with { A = 0.9f * (1f - age) };
        }

        var bob = MathF.Sin(Time.Now * MathF.Tau / Period);
        Marker.LocalPosition = Marker.LocalPosition with { Y = LevelWidgetTemplate.MarkerHeight + BobHeight * bob };
    }
}
