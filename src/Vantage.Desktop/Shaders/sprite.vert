layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint; // premultiplied

out vec2 texel;
out vec4 paint;
out vec2 ripple;

void main()
{
    texel = uv;
    ripple = position.xz * 0.31;
    paint = tint * (1.0 - hazeOver(distance(position, eye) * hazeDensity));
    gl_Position = toClip * vec4(position, 1.0);
}
