// Copies a finished view to where it is shown. Halving a supersampled one needs only the texture filter;
// SMOOTH_EDGES instead blurs along the edges that it finds.
#ifdef VERTEX
layout(location = 0) in vec2 corner;
out vec2 uv;

void main() {
    uv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

float lightAt(ivec2 pixel) {
    return texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).g;
}

void main() {
#ifdef SMOOTH_EDGES
    ivec2 pixel = ivec2(uv / texel);
    float rising = lightAt(pixel + ivec2(1, 1)) - lightAt(pixel - ivec2(1, 1));
    float falling = lightAt(pixel + ivec2(1, -1)) - lightAt(pixel - ivec2(1, -1));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along = clamp(along / (max(size.x, size.y) + 0.06), -1.0, 1.0) * texel * 0.6;
    result = 0.5 * (textureLod(picture, uv + along, 0.0) + textureLod(picture, uv - along, 0.0));
#else
    result = texture(picture, uv);
#endif
}
#endif
