// Depth of field, with a cool vignette. The scene's alpha is its sharpness, so sharp things do not bleed into the blur.
uniform sampler2D picture;
in vec2 uv;
out vec4 pixel;

// A spiral that covers the unit disc evenly.
const vec2 TAPS[10] = vec2[](
    vec2(0.22, 0.0), vec2(-0.29, 0.26), vec2(0.04, -0.5), vec2(0.36, 0.47), vec2(-0.66, -0.12),
    vec2(0.63, -0.4), vec2(-0.21, 0.78), vec2(-0.4, -0.77), vec2(0.87, 0.32), vec2(-0.9, 0.37));

void main()
{
    vec4 center = texture(picture, uv);
    vec2 reach = (1.0 - center.a) / 160.0 * vec2(screen.y / screen.x, 1.0);
    vec4 sum = vec4(center.rgb, 1.0);
    for (int i = 0; i < TAPS.length(); i++)
    {
        vec4 tap = texture(picture, uv + TAPS[i] * reach);
        sum += vec4(tap.rgb, 1.0) * (1.0 - tap.a);
    }

    vec2 outward = uv - 0.5;
    pixel = vec4(sum.rgb / sum.a * mix(vec3(1.02), vec3(0.72, 0.72, 0.92), smoothstep(0.08, 0.5, dot(outward, outward))), 1.0);
}
