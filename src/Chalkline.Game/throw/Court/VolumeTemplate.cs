/// <summary>
/// Builds the invisible volumes of the court, each with a see-through picture of itself that a tester can switch on.
/// </summary>
public static class VolumeTemplate
{
    private static readonly Material Glass = new() { Unlit = true, Blend = Blend.Alpha, Color = Color.White with { A = 0.25f } };
    private static readonly Color TriggerTint = Color.Hex(0x35d0ff);
    private static readonly Color SolidTint = Color.Hex(0xff4fa3);

    public static Node Build(string name, int layer, Collider collider, Vector3 position = default, Color? tint = null) => new(name)
    {
        Layer = layer,
        LocalPosition = position,
        Components =
        [
            collider,
            new VolumePicture(collider) { Enabled = false, Tint = tint ?? (collider.IsTrigger ? TriggerTint : SolidTint) },
        ],
    };

    /// <summary>The pictures of the volumes that these components sit on.</summary>
    public static List<Visual> RenderersOf(IEnumerable<Component> volumes) =>
        [.. volumes.Select(volume => volume.Node.Get<Visual>()).OfType<Visual>()];

    // Players never see it, so its mesh is made only when a tester first shows it.
    private sealed class VolumePicture(Collider collider) : Visual
    {
        private Mesh? _mesh;

        protected override void Submit(RenderPass pass)
        {
            _mesh ??= collider.CreateMesh();
            pass.Add(new(_mesh, Glass, Node.WorldMatrix) { Tint = Tint }, _mesh.Bounds.Transformed(Node.WorldMatrix));
        }
    }
}
