in vec2 vClip;
out vec4 pixel;

uniform mat4 fromClip;
uniform vec3 eye, zenith, horizon, ground;

void main()
{
    vec4 point = fromClip * vec4(vClip, 0.9, 1.0);
    float height = normalize(point.xyz / point.w - eye).y;
    pixel = vec4(mix(horizon, height > 0.0 ? zenith : ground, smoothstep(0.0, 0.55, abs(height))), 1.0);
}
