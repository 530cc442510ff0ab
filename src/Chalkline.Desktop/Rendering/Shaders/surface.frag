// Colours are premultiplied. Light is added up in linear terms, with squaring standing in for the sRGB curve.
in vec4 vColor;
in vec2 vUv;
out vec4 pixel;

uniform vec3 emission;

#ifdef TEXTURED
uniform sampler2D picture;
#endif

#ifdef LIT
uniform vec3 toKey, keyColor;
in vec3 vNormal;
in vec3 vSoftLight;
#endif

#ifdef SHINY
uniform vec3 rimColor;
uniform vec2 glossAndRim;
in vec3 vToEye;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
uniform float shadowStrength;
in vec3 vShadowPoint;
#endif

#ifdef FOGGED
uniform vec3 fogColor;
in float vFog;
#endif

const vec3 UNLIT_SHADOW = vec3(0.64, 0.61, 0.66);

void main()
{
    vec4 base = vColor;
#ifdef TEXTURED
    base *= texture(picture, vUv);
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
    base /= base.a;
#endif

    float sun = 1.0;
#ifdef SHADOWED
    sun = mix(1.0, texture(shadowMap, vec3(vShadowPoint.xy, min(vShadowPoint.z, 1.0))), shadowStrength);
#endif

#ifdef LIT
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    // The key wraps a little past the edge of the lit side, which keeps faces and limbs soft.
    float key = clamp((dot(normal, toKey) + 0.2) / 1.2, 0.0, 1.0) * sun;
    vec3 light = base.rgb * base.rgb * (vSoftLight + keyColor * key) + emission * emission * base.a;
#ifdef SHINY
    vec3 toEye = normalize(vToEye);
    float gloss = glossAndRim.x;
    float highlight = pow(max(dot(normal, normalize(toKey + toEye)), 0.0), 10.0 + 90.0 * gloss * gloss);
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rim = edge * edge * edge * (0.6 + 0.4 * normal.y);
    light += (keyColor * highlight * gloss * key * 0.6 + rimColor * (0.25 + base.rgb) * rim * glossAndRim.y) * base.a;
#endif
    base.rgb = sqrt(light);
#else
    base.rgb = base.rgb * mix(UNLIT_SHADOW, vec3(1.0), sun) + emission * base.a;
#endif

#ifdef FOGGED
    base.rgb = mix(base.rgb, fogColor * base.a, clamp(vFog, 0.0, 1.0));
#endif
    pixel = base;
}
