// Put in front of every shader. FrameUniforms fills the block.
struct Lamp
{
    vec4 place;     // w: range
    vec4 color;
};

layout(std140) uniform Frame
{
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;       // w: the view's height one metre away
    vec4 toSun;     // w: shadow strength
    vec4 sunColor;  // w: number of lamps
    vec4 ambient;
    vec4 skyTop;    // w: brightness of the stars
    vec4 skyBottom;
    vec4 skyGlow;
    vec4 fogColor;  // w: 1 when there is any fog
    vec4 fog;       // start and end distance, start and end height
    vec4 screen;    // width, height, focus distance, time
    Lamp lamps[4];
};

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

// Like smoothstep, but the edges may come in either order.
float ramp(float from, float to, float value)
{
    return smoothstep(0.0, 1.0, (value - from) / (to - from));
}

vec3 skyAt(vec2 pixel)
{
    vec2 uv = pixel / screen.xy;
    vec2 fromGlow = uv - vec2(0.12, 1.05);
    float glow = max(0.0, 1.0 - 3.0 * dot(fromGlow, fromGlow));
    return mix(skyBottom.rgb, skyTop.rgb, smoothstep(-0.1, 1.15, uv.y)) + skyGlow.rgb * glow * glow;
}

float sharpnessAt(float range)
{
    return 1.0 - ramp(screen.z + 1.0, screen.z + 5.0, range);
}

float hash(vec3 cell)
{
    cell = fract(cell * 0.1031);
    cell += dot(cell, cell.zyx + 31.32);
    return fract((cell.x + cell.y) * cell.z);
}
