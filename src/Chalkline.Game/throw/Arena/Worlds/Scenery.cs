/// <summary>Building blocks of the worlds. Their light is painted into the vertices, which costs nothing to draw.</summary>
public static class Scenery
{
    private static readonly Vector3 ToLight = new Vector3(-0.35f, 0.85f, -0.4f).Normalized;

    /// <summary>Drawn after the rest of the arena, since it is mostly hidden behind that.</summary>
    public static Material Painted { get; } = new() { Unlit = true, Order = 5 };

    public static Material Mirrored { get; } = new() { Unlit = true, Blend = Blend.Alpha, IsDecal = true, Order = -20 };

    public static Material Shine { get; } = Mirrored with { Blend = Blend.Additive, Texture = Sprites.Glow.Texture };

    public static MeshView View(string name, Mesh mesh) => new Node(name).Attach(new MeshView(mesh, Painted));

    public static Color Gray(float level) => new(level, level, level);

    private static Color LightOn(Vector3 normal) => Gray(0.8f + 0.22f * Vector3.Dot(normal, ToLight));

    extension(MeshBuilder mesh)
    {
        /// <summary>A solid, shaded as if lit from above.</summary>
        public MeshBuilder Prop(IGeometry shape, Color color, Vector3 position = default, float yaw = 0f)
        {
            var first = mesh.Vertices.Length;
            return mesh.Place(shape, color, position, new(0f, yaw, 0f))
                .Edit(vertex => vertex with { Color = vertex.Color * LightOn(vertex.Normal) }, first);
        }

        /// <summary>An upright rectangle that is read by someone looking along <paramref name="yaw"/>.</summary>
        public MeshBuilder Sign(Vector3 center, float yaw, Vector2 size, Rect uv, Color? color = null)
        {
            var first = mesh.Vertices.Length;
            return mesh.Place(Shapes.Card, color ?? Color.White, center, new(0f, yaw, 0f), new(size, 1f))
                .Edit(vertex => vertex with { Uv = uv.At(vertex.Uv) }, first);
        }

        public MeshBuilder Panel(Vector3 center, float yaw, Vector2 size, Color color) =>
            mesh.Sign(center, yaw, size, Rect.Unit, color);

        /// <summary>A face, cornered like <see cref="MeshBuilder.Face"/>, that changes colour from its bottom edge to its top.</summary>
        public MeshBuilder Gradient(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color bottom, Color top)
        {
            var first = mesh.Vertices.Length;
            return mesh.Face(a, b, c, d, bottom).Edit(vertex => vertex.Uv.Y == 0f ? vertex with { Color = top } : vertex, first);
        }

        /// <summary>A hanging banner of <see cref="BannerPicture"/>, which ends in a point.</summary>
        public MeshBuilder Banner(Vector3 top, float yaw, float width, int design)
        {
            const float proportion = 1.875f, shoulder = 0.84f, folds = 4;
            var turn = Quaternion.Euler(0f, yaw, 0f);
            return mesh.Grid((int)folds, 1, (column, row) =>
            {
                var across = column / folds;
                var down = row == 1 ? 0f : float.Lerp(1f, shoulder, MathF.Abs(2f * across - 1f));
                var position = top + turn * new Vector3((across - 0.5f) * width, -down * width * proportion, 0f);
                return new(position, Vector3.Zero, BannerPicture.Banner(design).At(new(across, down)),
                    Gray(row == 0 && column % 2 == 1 ? 0.8f : 0.95f));
            });
        }
    }
}
