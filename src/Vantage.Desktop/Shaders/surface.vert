#define PASSED out
#include "surface.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint;

uniform mat4 toWorld;
uniform vec4 uvTransform;
uniform vec4 color;

#ifdef SKINNED
layout(location = 4) in vec4 weights; // two joints, and the second one's share of 255
uniform mat3x4 joints[32];
#endif

void findPose(out vec3 place, out vec3 front)
{
#ifdef SKINNED
    float share = weights.z / 255.0;
    mat3x4 bend = joints[int(weights.x)] * (1.0 - share) + joints[int(weights.y)] * share;
    place = vec4(position, 1.0) * bend;
    front = normalize(vec4(normal, 0.0) * bend);
#else
    place = (toWorld * vec4(position, 1.0)).xyz;
    front = normalize(mat3(toWorld) * normal);
#endif
#if defined(TWO_SIDED) && !defined(FOLIAGE)
    front = faceforward(front, place - eye, front);
#endif
}

// Shade is lit by the sky from above, and from the side by whatever the sun falls on opposite.
vec3 ambientOn(vec3 front)
{
    vec3 light = mix(groundLight.rgb, skyLight.rgb, 0.68 + 0.32 * front.y);
    light += sunLight.rgb * (0.02 + 0.07 * saturate(-dot(front.xz, toSun.xz)) + 0.03 * front.x * (1.0 - abs(front.y)));
#ifdef HELD
    light += (0.1 + skyLight.g) * FillShare * saturate(dot(front, toFill.xyz));
#endif
    return light;
}

#ifdef FIGURE
// Distance over zoom, between which a figure goes from near to far: 8 to 40 m without a scope.
const vec2 NearAndFar = vec2(4.6, 23.0);

// At full farness: the light that no shadow takes, the share of the haze that is lifted, and metres of added girth.
const float FarFill = 0.85;
const float FarClarity = 0.8;
const float FarGirth = 0.04;

const float NearFill = 0.05;
const float Rim = 0.35;

float farness(vec3 place)
{
    float zoom = length(vec3(toClip[0].y, toClip[1].y, toClip[2].y));
    return smoothstep(NearAndFar.x, NearAndFar.y, distance(place, eye) / zoom);
}

// Far off, a figure is twenty pixels high: its limbs must not thin out between them, nor its colours sink into the shade.
void standOut(vec3 place, vec3 front)
{
    far = farness(place);
    float edge = 1.0 - saturate(dot(front, normalize(eye - place)));
    gl_Position = toClip * vec4(place + front * (FarGirth * far), 1.0);
    texelHazeAndGlow.z *= 1.0 - FarClarity * far;
    texelHazeAndGlow.w += mix(NearFill, FarFill, far) + Rim * edge * edge * edge;
}
#endif

void main()
{
    vec3 place, front;
    findPose(place, front);
    gl_Position = toClip * vec4(place, 1.0);
    texelHazeAndGlow = vec4(uv * uvTransform.xy + uvTransform.zw, gl_Position.w * hazeDensity, finish.z);
#ifdef FIGURE
    standOut(place, front);
#endif
    paint = tint * color;
#ifndef UNLIT
    paint.rgb *= exposure;
#endif

#ifdef FOLIAGE
    float sunFacing = 0.25 + 0.6 * saturate(dot(front, toSun));
    vec3 offSurface = place + toSun * 0.35;
#else
    float sunFacing = dot(front, toSun);
    vec3 offSurface = place + front * shadowLift;
#endif
    directLight = vec4(ambientOn(front), sunFacing);
#ifdef BAKED
    vec3 inShadowMap = (toShadow * vec4(offSurface, 1.0)).xyz;
    vec3 inVolume = (place + front * volumeLift) * volumeScale + volumeOffset;
#ifdef SHADOW_AT_CORNERS
    directLight.w *= textureLod(shadowMap, inShadowMap, 0.0);
#else
    shadowSpot = inShadowMap;
#endif
#ifdef AIR_AT_CORNERS
    air = textureLod(lightVolume, inVolume, 0.0);
#else
    volumeSpot = inVolume;
#endif
#endif

    // Only the scenery has triangles so large that a flash must be worked out for each pixel.
    vec3 toFlash = flashPlace.xyz - place;
    vec4 flash = vec4(toFlash * flashPlace.w, saturate(0.35 + 0.6 * dot(front, toFlash)));
#ifdef FLASHED
    flashOffset = flash;
#elif defined(MOVING)
    directLight.rgb += flashOn(flash);
#endif
#ifdef GLOSSY
    facing = front;
    fromEye = place - eye;
#endif
}
