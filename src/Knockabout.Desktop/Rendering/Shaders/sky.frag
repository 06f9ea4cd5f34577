out vec4 pixel;

float star()
{
    vec2 at = gl_FragCoord.xy / screen.y * 22.0;
    vec2 cell = floor(at);
    float luck = hash(vec3(cell, 1));
    vec2 center = 0.15 + 0.7 * vec2(hash(vec3(cell, 2)), hash(vec3(cell, 3)));
    float twinkle = 0.75 + 0.25 * sin(screen.w * 2.0 + luck * 90.0);
    return ramp(0.02 + 0.05 * luck, 0.01, distance(at - cell, center)) * step(0.55, luck) * twinkle;
}

void main()
{
    pixel = vec4(skyAt(gl_FragCoord.xy), 0.0);
    if (skyTop.w > 0.0)
        pixel.rgb += star() * skyTop.w;
}
