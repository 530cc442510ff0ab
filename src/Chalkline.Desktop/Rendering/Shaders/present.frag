in vec2 vClip;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 vignetteAndSaturation;

void main()
{
    vec3 color = texture(picture, vClip * 0.5 + 0.5).rgb;
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, vignetteAndSaturation.y);
    pixel = vec4(color * (1.0 - vignetteAndSaturation.x * smoothstep(0.4, 2.0, dot(vClip, vClip))), 1.0);
}
