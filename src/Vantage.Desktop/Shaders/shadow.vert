layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform mat4 toWorld; // here, to the sun's view
uniform vec4 uvTransform;

out vec2 texel;

void main()
{
    texel = uv * uvTransform.xy + uvTransform.zw;
    gl_Position = toWorld * vec4(position, 1.0);
}
