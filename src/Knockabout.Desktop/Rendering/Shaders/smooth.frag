// Cheap anti-aliasing: finds the direction of an edge from brightness and blends along it.
uniform sampler2D picture;
in vec2 uv;
out vec4 pixel;

vec3 at(vec2 offset)
{
    return texture(picture, uv + offset / screen.xy).rgb;
}

void main()
{
    float a = dot(at(vec2(-0.5, -0.5)), LUMA), b = dot(at(vec2(0.5, -0.5)), LUMA);
    float c = dot(at(vec2(-0.5, 0.5)), LUMA), d = dot(at(vec2(0.5, 0.5)), LUMA);
    vec2 edge = vec2(c + d - a - b, a + c - b - d);
    edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.02), -3.0, 3.0) * 0.22;
    pixel = vec4((at(edge) + at(-edge)) * 0.5, 1.0);
}
