/// <summary>Slowly turning rays, to put behind a prize.</summary>
public class Sunburst : Icon
{
    private const float DegreesPerSecond = -14f;

    public Sunburst(float size) : base(Sprites.Load("ui/sunburst", pixels: 768), size) => Color = Palette.Sky.Lighter(0.3f);

    protected override void OnLayOut() => LocalAngles = new(0f, 0f, Time.Now * DegreesPerSecond);
}
