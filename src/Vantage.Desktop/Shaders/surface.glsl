// What a surface's vertices hand to its pixels. Drawn in software, a pixel pays dearly for each uniform that it reads
// and a triangle for each vector that it passes: so all that can be is worked out for the vertex, and packed tight.
PASSED vec4 texelHazeAndGlow;
PASSED vec4 paint;
PASSED vec4 directLight; // the sky's light in the open, and how squarely the sun falls

#ifdef BAKED
uniform sampler2DShadow shadowMap;
uniform sampler3D lightVolume;

// Small triangles look their light up at their corners, and pass what they found in place of where to look.
#if defined(FOLIAGE) && defined(CUTOUT) && !defined(FINE)
#define SHADOW_AT_CORNERS
#else
PASSED vec3 shadowSpot;
#endif
#if defined(SHADOW_AT_CORNERS) || defined(MOVING)
#define AIR_AT_CORNERS
PASSED vec4 air;
#else
PASSED vec3 volumeSpot;
#endif
#endif

#ifdef FLASHED
PASSED vec4 flashOffset; // in ranges; w: how squarely the flash falls
#endif

#ifdef FIGURE
PASSED float far; // from 0, close by, to 1
#endif

#ifdef GLOSSY
PASSED vec3 facing;
PASSED vec3 fromEye;
#endif

uniform vec4 finish; // gloss, metal, glow, and 1 where the surface only adds light

vec3 flashOn(vec4 offset)
{
    return flashLight.rgb * (offset.w * fourth(saturate(1.0 - dot(offset.xyz, offset.xyz))));
}

#ifdef HELD
// A soft light from over the shoulder keeps a dark gun's shape readable in any shade.

const float FillShare = 0.55;
#endif
