// Sprites, particles and trails. A cover of 0 makes premultiplied blending additive.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 paint;
uniform mat4 worldToClip;
out vec2 uv;
out vec4 color;

void main() {
    uv = place;
    color = vec4(paint.rgb * paint.a, paint.a);
    gl_Position = worldToClip * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform float cover;
in vec2 uv;
in vec4 color;
out vec4 result;

void main() {
    result = texture(picture, uv) * color * vec4(1.0, 1.0, 1.0, cover);
}
#endif
