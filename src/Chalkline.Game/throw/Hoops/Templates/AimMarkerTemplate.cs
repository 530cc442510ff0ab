/// <summary>
/// Builds the sight that rings the rim while the holder faces it. It is as wide as the part of the target that scores cleanly.
/// </summary>
public static class AimMarkerTemplate
{
    private const float Size = 2.3f;

    private static readonly Sprite Sight = Sprite.FromSvg(256, 256, () => """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-64 -64 128 128">
          <defs>
            <path id="arcs" d="M17-43A46 46 0 0 1 43-17M43 17A46 46 0 0 1 17 43M-17 43A46 46 0 0 1-43 17M-43-17A46 46 0 0 1-17-43"/>
            <path id="ticks" d="M0-56V-42M56 0H42M0 56V42M-56 0H-42"/>
          </defs>
          <g fill="none" stroke-linecap="round">
            <g stroke="#0b1633" stroke-opacity="0.55" stroke-width="11"><use xlink:href="#arcs"/><use xlink:href="#ticks"/></g>
            <use xlink:href="#arcs" stroke="#58f08a" stroke-width="6.5"/>
            <use xlink:href="#ticks" stroke="#ffffff" stroke-width="6.5"/>
          </g>
        </svg>
        """);

    private static readonly Material OverTheBoard =
        new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, IgnoresDepth = true, Order = 5 };

    public static Node Build() => new("AimMarker")
    {
        LocalPosition = CourtMeasures.RimCenter,
        Scale = 0f,
        Components = [new SpriteView(Sight, new(Size)) { FacesCamera = true, Material = OverTheBoard }],
    };
}
