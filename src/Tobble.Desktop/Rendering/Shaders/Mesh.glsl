// Every pass over a mesh. SKINNED picks a bone for each vertex; one of these picks the pass:
//   SCENERY  lit for each vertex, since it fills most pixels; MOVING_SHADOWS adds those to the ground
//   FIGURE   lit for each pixel, with a rim and a gloss spot
//   UNLIT    its own colours
//   OUTLINE  the inside of a slightly larger hull, in ink
//   SILHOUETTE  the tint alone
//   CASTER   flattened along the sun's rays into a shadow map; OCCLUSION darkens the ground there instead

// A shadow map holds the height of the highest caster on each ray, its coverage, and the ground's occlusion and lamplight.
const float LowestHeight = -3.5;
const float HeightRange = 20.0;

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

uniform vec3 sun;
uniform vec3 toEye;
uniform vec4 sunlight;
uniform vec4 groundShade;
uniform vec4 wallShade;
uniform vec4 ramp; // where the first band starts and ends, and the strength of cast shadows
uniform vec4 grade; // saturation, contrast, brightness, gamma
uniform vec4 highlight; // a colour, and how far the surface is washed with it

VARYING vec4 color;
#if defined(SCENERY)
VARYING vec3 shaded;
VARYING vec4 onMap;
#elif defined(FIGURE)
VARYING vec4 facing;
VARYING vec4 onMap;
#endif

float bands(vec3 normal) {
    float lit = dot(normal, sun);
    return 0.72 * smoothstep(ramp.x, ramp.y, lit) + 0.28 * smoothstep(0.45, 0.7, lit);
}

vec3 shade(vec3 normal) {
    return mix(wallShade.rgb, groundShade.rgb, max(normal.y, 0.0));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 traits; // bone, finish, sway

uniform mat4 worldToClip;
uniform vec4 groundToMap;
uniform vec4 tint;
uniform float outline;
uniform float time;
#ifdef SKINNED
uniform vec4 poses[72];
#else
uniform vec4 poses[3];
#endif

vec2 alongSun(vec3 point) {
    return point.xz - sun.xz * (point.y / sun.y);
}

vec4 albedo() {
    vec4 own = paint * tint;
    vec3 graded = mix(vec3(dot(own.rgb, vec3(0.299, 0.587, 0.114))), own.rgb, grade.x);
    graded = max((graded - 0.5) * grade.y + 0.5, 0.0);
    if (grade.w != 1.0)
        graded = pow(graded, vec3(1.0 / grade.w));
    return vec4(mix(graded, highlight.rgb, highlight.a), own.a);
}

void main() {
#ifdef SKINNED
    int row = 3 * int(traits.x);
#else
    const int row = 0;
#endif
    mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
    vec3 world = vec4(position, 1.0) * pose;
    vec3 outward = normalize(vec4(normal, 0.0) * pose);
    float finish = traits.y;

#if defined(SCENERY) || defined(FIGURE)
    // Looking up a point a little off the surface keeps the surface from shadowing itself.
    vec3 probe = world + outward * vec3(0.11, 0.0, 0.11);
    float height = (probe.y + 0.16 - LowestHeight) / HeightRange;
    onMap = vec4(alongSun(probe) * groundToMap.xy + groundToMap.zw, height, world.y);
#endif

#if defined(SCENERY)
    float gust = abs(fract(time * 0.22 + world.x * 0.06 + world.z * 0.11) * 4.0 - 2.0) - 1.0;
    world += vec3(1.0, 0.0, 0.4) * (gust * (1.5 - 0.5 * gust * gust) * traits.z / 255.0);
    vec3 own = albedo().rgb;
    float glows = step(1.5, finish);
    float gloss = step(0.5, finish) * smoothstep(0.93, 0.99, dot(outward, normalize(toEye + sun))) * 0.25;
    shaded = own * mix(shade(outward), vec3(1.0), glows) + grade.z;
    color.rgb = mix(own * mix(shade(outward), sunlight.rgb, bands(outward)) + gloss, own, glows) + grade.z;
    color.a = (1.0 - abs(outward.y)) * (1.0 - glows);
#elif defined(FIGURE)
    color = albedo();
    facing = vec4(outward, finish);
#elif defined(UNLIT)
    color = albedo() + vec4(vec3(grade.z), 0.0);
#elif defined(OUTLINE)
    // Pushed away from the eye as well, or the hulls of small parts speckle the faces behind them.
    world += (outward - toEye * 3.0) * outline;
    color = vec4(paint.rgb * tint.rgb * 0.16 + vec3(0.06, 0.06, 0.17), 1.0);
#elif defined(SILHOUETTE)
    color = tint;
#elif defined(OCCLUSION)
    color = vec4(0.0, 0.0, paint.a, paint.r);
    world.y = 0.0;
#elif defined(CASTER)
    color = vec4((world.y - LowestHeight) / HeightRange, 1.0, 0.0, 0.0);
    world = vec3(alongSun(world), 0.0).xzy;
#endif
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D staticShadows;
uniform sampler2D movingShadows;
uniform vec4 pixelToView;
uniform vec4 lamplight;
uniform float power;
uniform float cover;
out vec4 result;

float shadowOf(vec3 caster, float height) {
    return clamp((caster.r - caster.g * height) * 90.0, 0.0, caster.g) * ramp.z;
}

void main() {
#if defined(SCENERY)
    vec4 caster = texture(staticShadows, onMap.xy);
    float shadow = shadowOf(caster.rgb, onMap.z);
    float nearGround = clamp(1.5 - 4.0 * abs(onMap.w), 0.0, 1.0);
#ifdef MOVING_SHADOWS
    float moving = texture(movingShadows, gl_FragCoord.xy * pixelToView.xy + pixelToView.zw).g;
    shadow = max(shadow, moving * nearGround * ramp.z);
#endif
    float foot = color.a * clamp(1.1 - abs(onMap.w), 0.0, 1.0) * 0.2;
    vec3 dimming = caster.b * nearGround * vec3(0.8, 0.78, 0.55) + foot;
    result = vec4(mix(color.rgb, shaded, shadow) * (1.0 - dimming) + lamplight.rgb * (caster.a * nearGround), 1.0);
#elif defined(FIGURE)
    vec3 normal = normalize(facing.xyz);
    float sunny = 1.0 - 0.8 * shadowOf(texture(staticShadows, onMap.xy).rgb, onMap.z);
    vec3 lit = color.rgb * mix(shade(normal * 0.5), sunlight.rgb, bands(normal) * sunny);
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    lit += vec3(0.75, 0.88, 1.0) * (edge * edge * edge * 0.22 * max(normal.y + 0.3, 0.0));
    lit += step(0.5, facing.w) * smoothstep(0.955, 0.975, dot(normal, normalize(toEye + sun))) * sunny * 0.32;
    lit = mix(lit, color.rgb, step(1.5, facing.w));
    lit = mix(lit, highlight.rgb, power * (0.3 + 0.7 * edge));
    // Darkening subtracts, as it must to undo the grey that less contrast lifts the darks to, or the figure reads
    // as seen through a film; but never below a share of its own colour, or dark skin and clothes crush to black.
    float dim = min(grade.z, 0.0);
    lit = max(lit + dim, lit * (1.0 + 1.8 * dim));
    result = vec4(clamp(lit + max(grade.z, 0.0), 0.0, 1.0) * color.a, color.a);
#elif defined(UNLIT)
    result = vec4(color.rgb * color.a, color.a * cover);
#else
    result = color;
#endif
}
#endif
