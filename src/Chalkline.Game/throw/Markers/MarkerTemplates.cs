/// <summary>Builds the debug markers. They show through whatever stands in front of them.</summary>
public static class MarkerTemplates
{
    /// <summary>
    /// Shared by points and arrows; a marker's own colour comes from its renderer's Tint.
    /// </summary>
    private static readonly Material Flat = new() { Unlit = true, Blend = Blend.Alpha, IgnoresDepth = true };
    /// <summary>
    /// Made as a changed copy, so the default canvas material stays as it is.
    /// </summary>
    private static readonly Material Lettering = WorldCanvas.DefaultMaterial with { IgnoresDepth = true, Order = 1 };
    private static readonly TextStyle Caption = new(44f, FontWeight.Bold) { Outline = 0.08f };
    private static readonly Mesh Dot = Shapes.Sphere(0.16f, sides: 10);

    /// <summary>
    /// Built along Z, with both parts turned 90 degrees about X. The shaft is 1.6 long and centred
    /// at 0.8, so it spans 0 to 1.6; the head is 0.4 long and centred at 1.8, so it spans 1.6 to 2.
    /// A top radius of zero makes the head a cone.
    /// </summary>
    private static readonly Mesh Pointer = new MeshBuilder()
        .Place(Shapes.Cylinder(0.04f, 1.6f, sides: 6), Color.White, new(0f, 0f, 0.8f), new(90f, 0f, 0f))
        .Place(Shapes.Cylinder(0.14f, 0.4f, sides: 8, topRadius: 0f), Color.White, new(0f, 0f, 1.8f), new(90f, 0f, 0f))
        .Build();

    /// <summary>
    /// The marker comes with an empty label, so the caller has to initialize it with a colour and a
    /// text.
    /// </summary>
    public static WorldPointWidget Point(Node parent)
    {
        var node = parent.Add(new Node("Point"));
        return node.Attach(new WorldPointWidget(AddLabel(node, Vector3.Up * 0.5f), node.Attach(new MeshView(Dot, Flat))));
    }

    public static WorldDirectionWidget Arrow(Node parent)
    {
        var node = parent.Add(new Node("Arrow"));
        // The label sits at 2.4, just past the arrow's tip at 2.
        return node.Attach(new WorldDirectionWidget(AddLabel(node, Vector3.Forward * 2.4f), node.Attach(new MeshView(Pointer, Flat))));
    }

    /// <summary>
    /// Returns the label rather than its canvas, because the widget keeps it to change the text
    /// later.
    /// </summary>
    private static Label AddLabel(Node marker, Vector3 position)
    {
        var label = new Label("", Caption) { Place = Place.Centered(900f, 60f) };
        var canvas = new WorldCanvas(label) { FacesCamera = true, Material = Lettering };
        marker.Add(new Node("Label") { LocalPosition = position, Components = [canvas] });
        return label;
    }
}
