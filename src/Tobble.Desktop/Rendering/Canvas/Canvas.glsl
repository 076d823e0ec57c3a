// Canvas quads. One of PICTURE, ROUNDED and TEXT is defined; CanvasVertex says what the inputs mean to each.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec3 world;
PASSED vec2 uv;
PASSED vec2 corner;
PASSED vec4 color;
flat PASSED vec4 edge;
flat PASSED vec4 shape;
flat PASSED vec4 radii;
flat PASSED vec4 style;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec2 inCorner;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inEdge;
layout(location = 5) in vec4 inShape;
layout(location = 6) in vec4 inRadii;
layout(location = 7) in vec4 inStyle;

uniform mat4 worldToClip;
// Seen through what stands in front: each point is brought nearer along the ray from the eye, which leaves it where it
// is on the window and lets it pass the depth of what is up to that far in front of it.
uniform vec3 eye;
uniform float lift;

void main()
{
    world = inPosition;
    uv = inUv;
    corner = inCorner;
    color = inColor;
    edge = inEdge;
    shape = inShape;
    radii = inRadii;
    style = inStyle;
    vec3 toEye = eye - inPosition;
    vec3 lifted = inPosition + toEye * min(lift / max(length(toEye), 1e-6), 0.9);
    gl_Position = worldToClip * vec4(lifted, 1.0);
}
#endif

#ifdef FRAGMENT
const int GREY = 1, GLOW = 2, SILHOUETTE = 3, CUT_OUT = 4;
const float TURN = 6.2831853;

uniform sampler2D picture;
uniform int effect;
uniform vec4 clips[6];
uniform vec4 holes[4];
uniform float share;

out vec4 result;

float boxDistance(vec2 point, vec2 halfSize, float radius)
{
    vec2 beyond = abs(point) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

float pixelOf(vec2 point)
{
    return max(0.5 * (length(dFdx(point)) + length(dFdy(point))), 1e-9);
}

float inside(float distance, float pixel)
{
    return clamp(0.5 - distance / pixel, 0.0, 1.0);
}

vec4 premultiplied(vec4 straight)
{
    return vec4(straight.rgb * straight.a, straight.a);
}

#ifdef TRIMMED
float withinClip(int first)
{
    vec2 point = vec2(dot(clips[first], vec4(world, 1.0)), dot(clips[first + 1], vec4(world, 1.0)));
    return inside(boxDistance(point, clips[first + 2].xy, clips[first + 2].z), pixelOf(point));
}

float untrimmed()
{
    float kept = withinClip(0) * withinClip(3);
#ifdef PICTURE
    for (int i = 0; i < 4; i++)
        kept *= holes[i].z > 0.0 ? smoothstep(holes[i].z - holes[i].w, holes[i].z, distance(world.xy, holes[i].xy)) : 1.0;
#endif
#ifndef TEXT
#ifdef PICTURE
    vec2 ray = corner - 0.5;
#else
    vec2 ray = uv;
#endif
    float turned = fract(atan(style.w < 0.0 ? -ray.x : ray.x, ray.y) / TURN);
    kept *= style.w == 0.0 ? 1.0 : inside((turned - 1.0 + abs(style.w)) * TURN * length(ray), pixelOf(ray));
#endif
    return kept;
}
#endif

#ifdef PICTURE
vec4 paint()
{
    vec4 texel = texture(picture, uv, -0.4);
    float cover = clamp(uv, 0.0, 1.0) == uv ? texel.a : 0.0;
    return premultiplied(color) * (effect == CUT_OUT ? vec4(1.0 - cover) : effect == SILHOUETTE ? texel.aaaa : texel);
}
#endif

#ifdef ROUNDED
vec4 paint()
{
    float outline = shape.z, softness = shape.w, lip = style.x, gloss = style.y, ring = style.z;
    float pixel = pixelOf(uv);
    vec2 side = uv.y > 0.0 ? radii.xy : radii.wz;
    float radius = uv.x < 0.0 ? side.x : side.y;

    // The edge is smoothed inwards, so that the quad needs no margin.
    float away = boxDistance(uv, shape.xy, radius) + 0.35 * pixel;
    away = ring > 0.0 ? max(away, -ring - away) : away;
    float depth = -away - outline;
    float height = uv.y / shape.y;

    float shine = 0.5 * inside(0.07 * shape.y - uv.y, pixel * 1.5) + inside(depth - 3.5, pixel * 1.5) * smoothstep(0.0, 0.8, height) * 0.8;
    vec3 fill = mix(color.rgb, vec3(1.0), gloss * shine);
    float onLip = 1.0 - inside(boxDistance(uv - vec2(0.0, lip), shape.xy, radius) + outline, pixel);
    fill *= mix(vec3(1.0), vec3(0.68, 0.66, 0.78), lip > 0.0 && height < 0.0 ? onLip : 0.0);

    vec4 painted = mix(premultiplied(vec4(fill, color.a)), premultiplied(edge), outline > 0.0 ? inside(depth, pixel) : 0.0);
    return painted * (softness > 0.0 ? 1.0 - smoothstep(-softness, softness, away) : inside(away, pixel));
}
#endif

#ifdef TEXT
vec4 paint()
{
    // The glyph atlas keeps its field alone, in red.
    vec2 size = vec2(textureSize(picture, 0));
    float field = max(textureLod(picture, uv, 0.0).r, textureLod(picture, uv + vec2(0.0, style.y / size.y), 0.0).r);
    float pixel = pixelOf(uv * size);
    float away = (0.5 - field) * 2.0 * float(REACH) - style.x;
    float height = mix(style.z, style.w, corner.y);

    // Far from a letter the field is flat, and very small text would otherwise show its quads.
    float cover = inside(away, pixel * 1.1) * min(field * 12.0, 1.0);
    return premultiplied(mix(color, edge, smoothstep(0.0, 44.0, height))) * cover;
}
#endif

void main()
{
    result = paint();
#ifdef TRIMMED
    result *= untrimmed();
#endif
    result.rgb = effect == GREY ? vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114))) : result.rgb;
    result.a = effect == GLOW ? 0.0 : result.a;
    result *= share;
}
#endif
