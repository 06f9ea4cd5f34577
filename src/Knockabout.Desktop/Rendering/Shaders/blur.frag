// Depth of field, with a cool vignette. The scene's alpha is its sharpness, so sharp things do not bleed into the blur.
uniform sampler2D picture;
in vec2 uv;
out vec4 pixel;

const int TAPS = 14;

void main()
{
    vec4 center = texture(picture, uv);
    vec2 reach = (1.0 - center.a) / 160.0 * vec2(screen.y / screen.x, 1.0);
    vec4 sum = vec4(center.rgb, 1.0);
    for (int i = 0; i < TAPS; i++)
    {
        float turn = float(i) * 2.4;
        vec4 tap = texture(picture, uv + vec2(cos(turn), sin(turn)) * sqrt((float(i) + 0.5) / float(TAPS)) * reach);
        sum += vec4(tap.rgb, 1.0) * (1.0 - tap.a);
    }

    vec2 outward = uv - 0.5;
    pixel = vec4(sum.rgb / sum.a * mix(vec3(1.02), vec3(0.72, 0.72, 0.92), smoothstep(0.08, 0.5, dot(outward, outward))), 1.0);
}
