/// <summary>Spaces nodes evenly round a circle on the ground.</summary>
/// <param name="angleOffset">Where the first one stands, in degrees from x towards z.</param>
public sealed class CircleArranger(IReadOnlyList<Node> objects, float radius = 5f, float angleOffset = 0f) : Component
{
    public void ArrangeInCircle()
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var (sin, cos) = MathF.SinCos((360f / objects.Count * i + angleOffset) * Maths.ToRadians);
            objects[i].LocalPosition = new(radius * cos, 0f, radius * sin);
        }
    }

    protected override void OnCreated() => ArrangeInCircle();
}
