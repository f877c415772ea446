// What a surface's vertices hand to its pixels. Drawn in software, a pixel pays dearly for each uniform that it reads,
// so all that can be worked out for a vertex is, and constants come this way too.
PASSED vec2 texel;
PASSED vec4 paint;
PASSED vec4 directLight;  // the sky's light in the open, and how squarely the sun falls
PASSED vec4 flashOffset;  // in ranges; w: how squarely the flash falls
PASSED vec4 shadowSpot;   // w: the depth of haze
PASSED vec3 volumeSpot;
flat PASSED vec4 sunAndGlow;
flat PASSED vec3 flashColor;
flat PASSED vec4 hazeAndAdding;

#ifdef GLOSSY
PASSED vec3 facing;
PASSED vec3 fromEye;
#endif

uniform vec4 finish; // gloss, metal, glow, and 1 where the surface only adds light

#ifdef HELD
// A soft light from over the shoulder keeps a dark gun's shape readable in any shade.
flat PASSED vec3 toFill;
const float FillShare = 0.55;
#endif
