// What every shader of the 3D view knows; FrameUniforms.cs mirrors this block.
// Light is linear. A colour's square is taken as its linear value, which is close to sRGB and far cheaper.
layout(std140) uniform Frame
{
    mat4 toClip;
    mat4 toShadow;
    vec3 eye;            float time;
    vec3 viewRight;      float shadowTexel;
    vec3 viewUp;         float shadowLift;
    vec3 viewForward;    float volumeLift;
    vec3 volumeScale;    float exposure;
    vec3 volumeOffset;   float cloudCover;
    vec3 toSun;          float hazeDensity;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 cloudColor;
    vec4 hazeColor;
    vec4 flashPlaces[2]; // w: 1 / range squared
    vec4 flashLights[2];
};

// R: billows that tile. G and B: their slope along u and v, about a half.
uniform sampler2D billows;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float fourth(float x) { x *= x; return x * x; }

// Straight in the darks, with a long shoulder.
vec3 toneCurve(vec3 light)
{
    light *= exposure;
    return 1.08 * light * inversesqrt(0.9 + light * light);
}

float hazeOver(float metres)
{
    float depth = metres * hazeDensity;
    return 1.0 - 1.0 / (1.0 + depth * (1.0 + depth * 0.8));
}
