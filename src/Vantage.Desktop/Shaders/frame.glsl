// What every shader of the 3D view knows; FrameUniforms.cs mirrors this block.
// Light is linear. A colour's square is taken as its linear value, which is close to sRGB and far cheaper.
layout(std140) uniform Frame
{
    mat4 toClip;
    mat4 toShadow;
    vec3 eye;            float time;
    vec3 viewRight;
    vec3 viewUp;         float shadowLift;
    vec3 viewForward;    float volumeLift;
    vec3 volumeScale;    float exposure; // its root
    vec3 volumeOffset;   float cloudCover;
    vec3 toSun;          float hazeDensity;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 cloudColor;
    vec4 hazeColor; // as shown, not linear
    vec4 toFill;
    vec4 flashPlace; // w: 1 / range
    vec4 flashLight;
};

// R: billows that tile. G and B: their slope along u and v, about a half.
uniform sampler2D billows;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float fourth(float x) { x *= x; return x * x; }

// From the root of the light to the screen: a little contrast in the darks, and a long shoulder.
vec3 toneCurve(vec3 level)
{
    level = min(level, 1.38);
    return level * (0.9 + level * (0.47 - level * 0.433));
}

// The depth is metres times density. The first of it is kept thin, so that the fight's own range stays clear.
float hazeOver(float depth)
{
    return 1.0 - 1.0 / (1.0 + depth * (0.55 + depth * 1.4));
}
