layout(location = 0) in vec2 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint;

uniform vec4 uvTransform; // here, from pixels to the view

out vec2 texel;
out vec4 paint;

void main()
{
    texel = uv;
    paint = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = vec4(position * uvTransform.xy + uvTransform.zw, 0.0, 1.0);
}
