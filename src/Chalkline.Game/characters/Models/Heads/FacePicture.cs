/// <summary>
/// The skin texture of one head, as SVG. It is drawn in thousandths of a unit from the point between the eyes, y down, and
/// projected on the face from the front; its lower corners are plain skin for the rest of the body.
/// </summary>
public static class FacePicture
{
    public const int Size = 512;
    /// <summary>
    /// The square of the head that the picture covers, from 0.2 above the eyes to 0.3 below. Svg
    /// repeats it in thousandths in its view box and background, so all of them must change
    /// together or the features slide off the mesh.
    /// </summary>
    private const float Top = 0.2f, Span = 0.5f;

    /// <summary>
    /// The outline reaches 40 beyond the picture's sides and top, so that the blur softens the
    /// hairline but not the picture's border.
    /// </summary>
    private const string ShavedScalp = "M-290 -240H290V0H168L160 -70L120 -146Q0 -160 -120 -146L-160 -70L-168 0H-290Z";
    private const string Stubble =
        "M0 110Q50 108 70 134Q130 120 172 30L180 170L100 290H-100L-180 170L-172 30Q-130 120 -70 134Q-50 108 0 110Z";

    /// <summary>
    /// Falls at (-220, 270) in the drawing, a lower corner. Nothing but the background may be
    /// painted there, or it would colour the rest of the body.
    /// </summary>
    public static readonly Vector2 PlainSkin = new(0.06f, 0.94f);

    /// <summary>
    /// Shadow is a factor for the skin colour. It takes least from the red, so shaded skin stays
    /// warm, and applying it twice gives the darker nostrils.
    /// </summary>
    private static readonly Color Lashes = Color.Hex(0x1c1110), Blood = Color.Hex(0xc23a3a), Shadow = new(0.72f, 0.56f, 0.52f);

    /// <summary>The texture coordinate of a point on the <see cref="Skull"/>.</summary>
    public static Vector2 Uv(Vector3 point) =>
        Vector2.Clamp(new(0.5f - point.X / Span, (Top - point.Y) / Span), new(0.01f), new(0.99f));

    /// <summary>Behind the ears the picture's edge is drawn round the head, its hairline sinking towards the nape.</summary>
    public static Vector2 ScalpUv(Vector3 point, int side) =>
        Uv(new(side * Span, point.Y + 0.13f * Maths.SmoothStep(-0.03f, -0.16f, point.Z), 0f));

    /// <summary>How much lower than the average the nose ends.</summary>
    public static float NoseDrop(Face face) => 0.007f * face.NoseLength;

    /// <summary>
    /// Later shapes cover earlier ones, so the mouth must follow the stubble that runs beneath it.
    /// Invariant formatting keeps the decimal point in every culture, but reaches only this
    /// string's own values; the helpers that print numbers therefore do the same for theirs.
    /// </summary>
    public static string Svg(Face face) => FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-250 -200 500 500" stroke-linecap="round" stroke-linejoin="round">
          <defs>
            {Haze("shade", face.Skin * Shadow)}{Haze("blush", Blood)}{Haze("light", face.Skin.Lighter(0.3f))}
            <filter id="soft" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="7"/></filter>
          </defs>
          <rect x="-250" y="-200" width="500" height="500" fill="{face.Skin}"/>
          <ellipse cy="-95" rx="120" ry="55" fill="url(#light)" opacity=".3"/>
          <ellipse cy="222" rx="48" ry="26" fill="url(#light)" opacity=".3"/>
          <g fill="{face.Brows}" filter="url(#soft)">
            <path d="{ShavedScalp}" fill-opacity=".38"/>{(face.Stubble ? $"""<path d="{Stubble}" fill-opacity=".22"/>""" : "")}
          </g>
          {Half(face, 1)}{Half(face, -1)}{Mouth(face)}
        </svg>
        """);

    /// <summary>
    /// A soft spot: solid for the first quarter of its radius, then fading to the same colour at no
    /// opacity. The shapes refer to it by id, so the ids must match theirs.
    /// </summary>
    private static string Haze(string id, Color color) => $"""
        <radialGradient id="{id}"><stop offset=".25" stop-color="{color}"/>
          <stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>
        """;

    /// <summary>
    /// Everything is drawn at positive x and mirrored by the scale when side is -1. The texture
    /// runs against the head's X axis, so side 1 lands on the half with negative X.
    /// </summary>
    private static string Half(Face face, int side)
    {
        // NoseDrop is in the skull's units, hence the factor of 1000. A NoseLength of 1 moves the
        // nostrils from 93 to 100.
        var nose = 93f + 1000f * NoseDrop(face);
        var nostril = 19f * (1f + 0.25f * face.NoseWidth);
        return FormattableString.Invariant($"""
            <g transform="scale({side} 1)">
              <ellipse cx="66" cy="-14" rx="60" ry="42" fill="url(#shade)" opacity=".5"/>
              <ellipse cx="104" cy="72" rx="56" ry="44" fill="url(#blush)" opacity=".18"/>
              <ellipse cx="8" cy="{nose + 6}" rx="36" ry="13" fill="url(#shade)" opacity=".6"/>
              <ellipse cx="{nostril}" cy="{nose}" rx="9" ry="3.6" fill="{face.Skin * Shadow * Shadow}"/>
              {(face.Freckles ? Freckles(face) : "")}
              <g transform="translate({77 + 4 * face.EyeSpacing} 2) scale(1.1)">{Eye(face, side)}{Brow(face)}</g>
            </g>
            """);
    }

    /// <summary>
    /// The side is needed for two things: a clip path id of its own for each eye, as both share one
    /// document, and the highlight. That is shifted against the mirroring, so it falls to the same
    /// side of the pupil in both eyes.
    /// </summary>
    private static string Eye(Face face, int side)
    {
        float upper = -27 - 6 * face.EyeOpening, lower = 19 + 4 * face.EyeOpening;
        // The upper lid is a path of its own because it also serves as the shadow on the eyeball
        // and as the lash line, which thus follow any EyeOpening. At 1 its control points rise
        // from about -27 to -33.
        var lid = FormattableString.Invariant($"M-33 7C-25 {upper} 21 {upper - 2} 36 1");
        var outline = FormattableString.Invariant($"{lid}C25 {lower + 3} -17 {lower + 3} -33 7Z");
        return FormattableString.Invariant($"""
            <clipPath id="eye{side}"><path d="{outline}"/></clipPath>
            <path d="{outline}" fill="#fbf8f4" stroke="{face.Skin * Shadow}" stroke-width="3"/>
            <g clip-path="url(#eye{side})">
              <circle cx="-1" cy="-1" r="17.5" fill="{face.Eyes}" stroke="{face.Eyes.Darker(0.6f)}" stroke-width="2.5"/>
              <circle cx="-1" cy="-1" r="9.5" fill="#0d0909"/>
              <path d="{lid}" fill="none" stroke="#301818" stroke-width="15" opacity=".2"/>
              <circle cx="{-1 - 6 * side}" cy="-6" r="4.4" fill="#fff"/>
            </g>
            <path d="{lid}" fill="none" stroke="{Lashes}" stroke-width="5.5"/>
            <path d="M-24 {upper + 9}Q0 {upper - 7} 29 {upper + 10}" fill="none" stroke="{face.Skin * Shadow}"
                  stroke-width="2.5" opacity=".7"/>
            """);
    }

    private static string Brow(Face face)
    {
        // With y down, a frown of 1 lowers only the inner end, from -40 to -33, and so tilts the
        // brow. Opening the eye lifts both the inner end and the peak.
        float inner = -40 + 7 * face.Frown - 2 * face.EyeOpening, peak = -49 - 3 * face.EyeOpening;
        // Subtracted from the lower edge's heights, so a thicker brow grows upwards and not into
        // the eye.
        var thick = 17 + 5 * face.BrowThickness;
        return FormattableString.Invariant($"""
            <path d="M-42 {inner}L-39 {inner - thick}Q-5 {peak - thick} 23 {peak - thick + 2}Q39 {peak - 6} 49 {peak + 11}
                     Q35 {peak + 2} 21 {peak}Q-8 {peak + 1} -42 {inner}Z" fill="{face.Brows}" stroke="{face.Brows}" stroke-width="2"/>
            """);
    }

    private static string Mouth(Face face)
    {
        var grin = face.Smile > 0.5f;
        // Parting and opening are control heights of the mouth's upper and lower curves. Without a
        // grin they are equal, so the shape closes to a single line and only its stroke shows. At
        // a Smile of 1 the corners lie at -12 and the curves pass the middle at -5 and 12, with
        // the teeth between.
        float width = 50 + 6 * face.Smile, corner = -6 - 6 * face.Smile, parting = grin ? 2 : 9, opening = grin ? 36 : parting;
        float upperLip = 7 + 3.5f * face.Lips, lowerLip = 24 + 10 * face.Lips;
        var lips = Color.Lerp(face.Skin, Blood, 0.22f).Darker(0.08f);
        var line = (lips * Shadow).Darker(0.45f);
        // Painted from back to front: the shade under the lip, one shape for the lips, the darker
        // upper lip, then the opening over both.
        return FormattableString.Invariant($"""
            <g transform="translate(0 145)">
              <ellipse cy="{(opening + lowerLip) / 2 + 5}" rx="36" ry="13" fill="url(#shade)" opacity=".55"/>
              <path d="M{-width} {corner}Q0 {opening + lowerLip + 6} {width} {corner}Z" fill="{lips}"/>
              <path d="M{-width} {corner}L-12 {-upperLip - 2}L0 {-upperLip + 1}L12 {-upperLip - 2}L{width} {corner}Q0 {parting} {-width} {corner}"
                    fill="{lips.Darker(0.14f)}"/>
              <path d="M{-width} {corner}Q0 {parting} {width} {corner}Q0 {opening} {-width} {corner}Z"
                    fill="#fbf8f4" stroke="{line}" stroke-width="{(grin ? 3 : 4.5f)}"/>
              <path d="M{-width - 5} {corner + 4}l6 -9M{width + 5} {corner + 4}l-6 -9" stroke="{face.Skin * Shadow}"
                    stroke-width="3"/>
            </g>
            """);
    }

    /// <summary>
    /// Each freckle is a stroke only 0.1 long, which the round line caps set on the whole drawing
    /// turn into a dot 5 wide.
    /// </summary>
    private static string Freckles(Face face) => $"""
        <path d="M52 50h.1M70 60h.1M88 48h.1M104 62h.1M84 74h.1M118 48h.1M60 76h.1" stroke="{face.Skin * Shadow}" stroke-width="5"/>
        """;
}
