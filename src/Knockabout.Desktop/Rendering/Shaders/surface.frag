in vec3 world;
in vec3 facing;
in vec4 color;
in vec4 surface;
in vec4 added;
in vec4 accent;
in vec3 local;
in vec2 uv;
in vec2 drift;
in vec3 inShadowMap;
in float inSun;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow shadows;

float sunReaching()
{
#if defined(SHADOWED)
    // The same spread in texels whatever the map's size, which drops when frames fall behind.
    float texel = 1.0 / float(textureSize(shadows, 0).x);
    float NEAR = 0.45 * texel, FAR = 1.2 * texel;
    vec3 at = vec3(inShadowMap.xy, inShadowMap.z - 0.0004);
    float open = 0.25 * (
        texture(shadows, at + vec3(FAR, NEAR, 0)) + texture(shadows, at - vec3(FAR, NEAR, 0)) +
        texture(shadows, at + vec3(-NEAR, FAR, 0)) + texture(shadows, at - vec3(-NEAR, FAR, 0)));

    // Shadows thin out towards the edge of the map instead of stopping short.
    vec3 offCenter = abs(inShadowMap - 0.5);
    return 1.0 - (1.0 - open) * toSun.w * ramp(0.5, 0.44, max(offCenter.x, max(offCenter.y, offCenter.z)));
#else
    return 1.0;
#endif
}

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0);
#if defined(LAMPS)
    for (int i = 0; i < int(sunColor.w); i++)
    {
        vec3 toLamp = lamps[i].place.xyz - world;
        float range = length(toLamp) + 1e-4;
        float near = max(0.0, 1.0 - range / lamps[i].place.w);
        sum += lamps[i].color.rgb * near * near * (0.6 + 0.4 * dot(normal, toLamp) / range);
    }
#endif
    return sum;
}

// Soft cartoon light, added up in squared colours: cool shade from above, warm bounce from below, rim and highlight.
vec3 light(vec3 paint, vec3 normal, vec3 toEye)
{
    float gloss = surface.x;
    float open = sunReaching() * inSun;
    float sunlit = smoothstep(-0.1, 0.7, dot(normal, toSun.xyz)) * open;
    vec3 shade = ambient.rgb * mix(vec3(1.35, 1.1, 0.68), vec3(1), normal.y * 0.5 + 0.5);
    shade = mix(shade, vec3(dot(shade, LUMA)), surface.w);

    vec3 albedo = paint * paint;
    shade *= 1.0 - 0.5 * sunlit * min(dot(sunColor.rgb, LUMA), 1.0);
    vec3 sum = albedo * (shade + sunColor.rgb * 0.85 * sunlit + lampLight(normal));

    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    rim *= rim;
    sum += rim * rim * (0.12 + gloss) * surface.z * (albedo * 0.9 + vec3(0.25, 0.32, 0.42)) * (1.0 - normal.y * normal.y * 0.8);

    float shine = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    shine *= shine;
    sum += (shine * shine * shine * 0.75 + shine * 0.08) * gloss * open * sunColor.rgb;
    return mix(sqrt(sum), paint, surface.y);
}

float noiseAt(vec3 at)
{
    vec3 cell = floor(at), within = smoothstep(0.0, 1.0, fract(at));
    const vec2 O = vec2(0, 1);
    vec4 near = vec4(hash(cell), hash(cell + O.yxx), hash(cell + O.xyx), hash(cell + O.yyx));
    vec4 far = vec4(hash(cell + O.xxy), hash(cell + O.yxy), hash(cell + O.xyy), hash(cell + O.yyy));
    vec4 face = mix(near, far, within.z);
    vec2 edge = mix(face.xy, face.zw, within.y);
    return mix(edge.x, edge.y, within.x);
}

vec3 ripple(vec3 paint)
{
    vec2 at = world.xz * 1.6 + drift * 9.0;
    at += 0.45 * sin(at.yx * 1.3 + screen.w * vec2(0.9, 1.1));
    float swell = sin(at.x * 1.7 + sin(at.y * 0.6)) + sin(at.y * 2.1 + 1.5 * sin(at.x * 0.5));
    float crest = ramp(0.2, 0.08, abs(swell - 0.9)) * ramp(0.0, 0.6, sin(at.x * 0.9 - at.y * 0.7 + screen.w * 0.6) + 0.5);
    return mix(paint * (1.0 + 0.035 * swell), min(paint * 1.25 + 0.3, 1.0), crest * 0.7);
}

vec4 swirl(vec4 paint)
{
    // The thinnest axis of a disc adds next to nothing, so it may stand or lie.
    vec2 at = vec2(local.x, local.y + local.z);
    float radius = length(at);
    float arms = sin(atan(at.y, at.x + 1e-5) * 3.0 + radius * 9.0 - screen.w * 5.0);
    float bright = max(smoothstep(0.2, 0.6, arms) * 0.7, smoothstep(0.78, 0.95, radius));
    return vec4(mix(paint.rgb * (0.55 + 0.5 * radius), accent.rgb, bright) + ramp(0.3, 0.0, radius) * 0.7, paint.a);
}

void main()
{
    vec3 normal = normalize(facing);
    float range = distance(eye.xyz, world);
    vec3 toEye = (eye.xyz - world) / range;
    vec4 result = color;

#if defined(PICTURE)
    vec4 texel = texture(picture, uv);
    result *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif

#if defined(WATER)
    result.rgb = light(ripple(result.rgb), normal, toEye);
#elif defined(PORTAL)
    result = swirl(result);
#elif defined(SHELL)
    float glance = 1.0 - abs(dot(normal, toEye));
    result = vec4(accent.rgb * result.rgb + glance * glance * 0.25, result.a * (0.22 + 0.75 * glance * glance));
#elif !defined(UNLIT)
    result.rgb = light(result.rgb, normal, toEye);
#endif

#if defined(DISSOLVE)
    float left = noiseAt(local * 9.0) - (accent.w * 1.15 - 0.15);
    if (left < 0.0)
        discard;
    result.rgb = mix(result.rgb, min(accent.rgb, 1.0), ramp(0.15, 0.09, left));
#endif

    float haze = ramp(fog.x, fog.y, range) * 0.75 + ramp(fog.z, fog.w, world.y) * 0.75;
    haze = min(haze, 0.85) * (1.0 - 0.45 * surface.y) * fogColor.w;
    vec3 air = mix(skyAt(gl_FragCoord.xy), fogColor.rgb, 0.5) * (1.0 - added.w);
    result.rgb = mix(result.rgb + added.rgb, air, haze);
#if defined(BLENDED)
    pixel = vec4(result.rgb, 1.0 - added.w) * result.a;
#else
    pixel = vec4(result.rgb, sharpnessAt(range));
#endif
}
