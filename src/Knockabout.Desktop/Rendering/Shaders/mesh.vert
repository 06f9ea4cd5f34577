layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish;    // gloss, unlit, u, v
layout(location = 4) in int slot;

// A slot's row of ItemTable.
uniform samplerBuffer items;
const int TINT = 3, ADDED = 4, ACCENT = 5, SWITCHES = 6, SWAPS = 7, OFFSET_AND_SUN = 13, ROW_LENGTH = 14;

vec4 item(int column)
{
    return texelFetch(items, slot * ROW_LENGTH + column);
}

#if defined(HULL)
uniform vec4 hull;                      // width, push away from the camera
out float sharpness;
#elif !defined(SHADOW)
out vec3 world;
out vec3 facing;
out vec4 color;
out vec4 surface;                       // gloss, unlit, rim, neutral shade
out vec4 added;                         // w: 1 when the surface only adds light
out vec4 accent;
out vec3 local;
out vec2 uv;
out vec2 drift;
out vec3 inShadowMap;
out float inSun;

// The difference from the replaced colour is kept, and with it any shading baked into the paint.
vec3 swapColors(vec3 original)
{
    vec3 result = original;
    for (int i = 0; i < 3; i++)
    {
        vec4 from = item(SWAPS + 2 * i), to = item(SWAPS + 2 * i + 1);
        float match = to.w > 0.0 ? clamp(1.0 - (distance(original, from.rgb) - from.w) / to.w, 0.0, 1.0) : 0.0;
        result = mix(result, to.rgb * clamp((original + 0.1) / (from.rgb + 0.1), 0.5, 1.3), match);
    }
    return result;
}
#endif

void main()
{
    vec4 x = item(0), y = item(1), z = item(2);
    vec3 placed = vec4(position, 1.0) * mat3x4(x, y, z);

#if defined(SHADOW)
    gl_Position = toShadow * vec4(placed, 1.0);
#else
    // The cofactors keep normals true under uneven scale.
    vec3 turned = normalize(normal * mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz)));

#if defined(HULL)
    // Widths are meant for a view about twelve metres high; nearer than that a full-width line would look like a coat.
    float range = distance(placed, eye.xyz);
    float viewHeight = range * eye.w;
    float scale = min(clamp(viewHeight / 11.8, 0.5, 1.3), viewHeight * 0.6);
    placed += (turned * hull.x + (placed - eye.xyz) / range * hull.y) * scale;
    sharpness = sharpnessAt(range);
#else
    vec4 switches = item(SWITCHES), glow = item(ADDED);
    color = paint;
    if (switches.z > 0.0)
        color.rgb = swapColors(paint.rgb);
    color *= item(TINT);
    color.rgb = max(mix(vec3(dot(color.rgb, LUMA)), color.rgb, switches.x), 0.0);

    world = placed;
    facing = turned;
    surface = vec4(finish.xy, glow.w, switches.y);
    added = vec4(glow.rgb, switches.w);
    accent = item(ACCENT);
    local = position;
    vec3 rest = item(OFFSET_AND_SUN).xyz;
    drift = rest.xy;
    inSun = rest.z;
    uv = finish.zw + drift;
    inShadowMap = (toShadow * vec4(placed + turned * 0.05, 1.0)).xyz * 0.5 + 0.5;
#endif
    gl_Position = toClip * vec4(placed, 1.0);
#endif
}
