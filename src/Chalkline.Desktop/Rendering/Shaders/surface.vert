layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;
uniform mat4 world;
uniform vec4 tint;
uniform vec4 uvArea;

out vec4 vColor;
out vec2 vUv;

#ifdef INSTANCED
layout(location = 6) in mat4 instanceTransform;
layout(location = 10) in vec4 instanceColor;
layout(location = 11) in vec4 instanceUvAndSway;
uniform vec2 sway; // height, hops so far
#endif

#if defined(LIT) || defined(FOGGED)
uniform vec3 eye;
#endif

#ifdef LIT
uniform vec3 toFill, fillColor, ambientAbove, ambientBelow;
out vec3 vNormal;
out vec3 vSoftLight;
#endif

#ifdef SHINY
out vec3 vToEye;
#endif

#ifdef SHADOWED
uniform mat4 toShadowMap;
out vec3 vShadowPoint;
#endif

#ifdef FOGGED
uniform vec2 fogRange;
out float vFog;
#endif

void main()
{
    mat4 toWorld = world;
    vColor = color * tint;
    vUv = uvArea.xy + uv * uvArea.zw;

#ifdef INSTANCED
    toWorld = world * instanceTransform;
    toWorld[3].y += sway.x * instanceUvAndSway.w * abs(sin(3.14159 * (sway.y + instanceUvAndSway.z)));
    vColor *= instanceColor;
    vUv += instanceUvAndSway.xy;
#endif

    vec4 point = toWorld * vec4(position, 1.0);
    gl_Position = viewProjection * point;
    vColor.rgb *= vColor.a;

#ifdef LIT
    vNormal = normalize(mat3(toWorld) * normal);
    vSoftLight = mix(ambientBelow, ambientAbove, vNormal.y * 0.5 + 0.5) + fillColor * max(dot(vNormal, toFill), 0.0);
#endif
#ifdef SHINY
    vToEye = eye - point.xyz;
#endif
#ifdef FOGGED
    vFog = (distance(eye, point.xyz) - fogRange.x) / (fogRange.y - fogRange.x);
#endif
#ifdef SHADOWED
#ifdef LIT
    // Looking a little off the surface keeps it from shadowing itself.
    point.xyz += vNormal * 0.05;
#endif
    vShadowPoint = (toShadowMap * point).xyz * 0.5 + 0.5;
#endif
}
