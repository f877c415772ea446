layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint;

uniform mat4 toWorld;
uniform vec4 uvTransform;

#ifdef SKINNED
layout(location = 4) in vec4 weights; // two joints, and the second one's share of 255
uniform mat3x4 joints[32];
#endif

out vec3 place;
out vec3 facing;
out vec2 texel;
out vec4 paint;

void main()
{
#ifdef SKINNED
    float share = weights.z / 255.0;
    mat3x4 bend = joints[int(weights.x)] * (1.0 - share) + joints[int(weights.y)] * share;
    place = vec4(position, 1.0) * bend;
    facing = vec4(normal, 0.0) * bend;
#else
    place = (toWorld * vec4(position, 1.0)).xyz;
    facing = mat3(toWorld) * normal;
#endif
    texel = uv * uvTransform.xy + uvTransform.zw;
    paint = tint;
    gl_Position = toClip * vec4(place, 1.0);
}
