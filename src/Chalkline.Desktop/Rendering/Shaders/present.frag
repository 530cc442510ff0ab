in vec2 vClip;
out vec4 pixel;

#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif

#ifdef EFFECTS
uniform vec2 vignetteAndSaturation;
#endif

#ifdef SMOOTH
uniform vec2 texel;

float Luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

// Softens edges: where the neighbourhood's contrast is high, the pixel leans towards the average around it. Each corner
// tap falls between four pixels, so four taps see the whole neighbourhood.
vec3 Smoothed(vec2 at)
{
    vec3 middle = texture(picture, at).rgb;
    vec3 nw = texture(picture, at + vec2(-0.5, 0.5) * texel).rgb;
    vec3 ne = texture(picture, at + vec2(0.5, 0.5) * texel).rgb;
    vec3 sw = texture(picture, at + vec2(-0.5, -0.5) * texel).rgb;
    vec3 se = texture(picture, at + vec2(0.5, -0.5) * texel).rgb;
    vec4 lumas = vec4(Luma(nw), Luma(ne), Luma(sw), Luma(se));
    float m = Luma(middle);
    float least = min(m, min(min(lumas.x, lumas.y), min(lumas.z, lumas.w)));
    float most = max(m, max(max(lumas.x, lumas.y), max(lumas.z, lumas.w)));
    float edge = smoothstep(0.04, 0.2, most - least);
    return mix(middle, 0.25 * (nw + ne + sw + se), edge * 0.75);
}
#endif

void main()
{
#if defined(SAMPLES)
    // The mean of the pixel's four samples, as a resolve would make it.
    ivec2 at = ivec2((vClip * 0.5 + 0.5) * vec2(textureSize(picture)));
    vec3 color = 0.25 * (texelFetch(picture, at, 0).rgb + texelFetch(picture, at, 1).rgb + texelFetch(picture, at, 2).rgb
        + texelFetch(picture, at, 3).rgb);
#elif defined(SMOOTH)
    vec3 color = Smoothed(vClip * 0.5 + 0.5);
#else
    vec3 color = texture(picture, vClip * 0.5 + 0.5).rgb;
#endif
#ifdef EFFECTS
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, vignetteAndSaturation.y);
    color *= 1.0 - vignetteAndSaturation.x * smoothstep(0.4, 2.0, dot(vClip, vClip));
#endif
    pixel = vec4(color, 1.0);
}
