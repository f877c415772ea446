#define PASSED in
#include "surface.glsl"

uniform sampler2D picture; // premultiplied

out vec4 pixel; // premultiplied

const float BrightestLamp = 4.0;

vec4 baseColor()
{
    vec4 base = paint;
#if defined(TEXTURED) && (defined(CUTOUT) || defined(BLENDED))
    vec4 sampled = texture(picture, texelHazeAndGlow.xy);
#ifdef CUTOUT
    if (sampled.a < 0.45)
        discard;
    base.rgb *= sampled.rgb / sampled.a;
#else
    base *= vec4(sampled.rgb / max(sampled.a, 0.004), sampled.a);
#endif
#elif defined(TEXTURED)
    base.rgb *= texture(picture, texelHazeAndGlow.xy).rgb;
#endif
#ifdef FIGURE
    // A few pixels of cloth need purer colours and deeper blacks than look right from close by.
    vec3 pure = max(mix(vec3(dot(base.rgb, vec3(0.33))), base.rgb, 1.9), 0.01);
    float value = max(pure.r, max(pure.g, pure.b));
    base.rgb = mix(base.rgb, pure / value * (0.05 + 0.77 * smoothstep(0.1, 0.62, value)), far);
#endif
    return base;
}

#ifdef BAKED
float sunSeen()
{
#if defined(SHADOW_AT_CORNERS)
    return 1.0;
#elif defined(FINE)
    vec2 spacing = 0.8 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += texture(shadowMap, shadowSpot + vec3(vec2(i % 3 - 1, i / 3 - 1) * spacing, 0.0));
    return sum / 9.0;
#else
    return texture(shadowMap, shadowSpot);
#endif
}
#endif

#ifdef GLOSSY
vec3 surfaceNormal()
{
#ifdef WATER
    vec2 place = eye.xz + fromEye.xz;
    vec2 slope = texture(billows, place * 0.045 + time * vec2(0.011, 0.006)).gb
        + texture(billows, place.yx * 0.13 - time * vec2(0.02, 0.013)).bg - 1.0;
    return normalize(vec3(slope, 1.6 + length(fromEye) * 0.02).xzy) * -sign(fromEye.y);
#else
    return normalize(facing);
#endif
}

// The sky over the ground, with a ragged skyline between them for flat faces to catch.
vec3 surroundings(vec3 direction, float roughness)
{
    vec3 sky = mix(horizon.rgb, skyLight.rgb * 0.8, saturate(direction.y * 1.7));
#ifdef WATER
    return sky;
#else
    float skyline = 0.3 * abs(fract(direction.x * 1.3 + direction.z * 0.9) - 0.5) - 0.06;
    float above = saturate(0.5 + (direction.y - skyline) / (0.06 + roughness * 1.1));
    return mix(groundLight.rgb * 0.7, sky * 1.15, above);
#endif
}

float highlight(vec3 normal, vec3 toEye, vec3 toLight, float roughness)
{
    float spread = fourth(roughness);
    float aligned = saturate(dot(normal, normalize(toLight + toEye)));
    float miss = aligned * aligned * (spread - 1.0) + 1.0;
    return min(0.3 * spread / (miss * miss), 40.0);
}

// Returns the light that the surface sends to the eye, given what falls on it.
vec3 withGloss(inout vec4 base, vec3 diffuse, vec3 sun, vec3 lamps, float open)
{
    vec3 normal = surfaceNormal();
    vec3 toEye = normalize(-fromEye);
    float gloss = finish.x, metal = finish.y;
    float roughness = mix(0.75, 0.14, gloss);
    vec3 albedo = base.rgb * base.rgb;
    vec3 mirror = mix(vec3(0.02 + 0.035 * gloss + 0.1 * fourth(gloss)), mix(albedo, base.rgb, 0.36), metal);
    float grazing = fourth(1.0 - saturate(dot(normal, toEye))) * gloss * gloss * 0.8;

    vec3 light = albedo * diffuse * (1.0 - 0.6 * metal) * (1.0 - grazing);
    light += surroundings(reflect(-toEye, normal), roughness) * open * (mirror + grazing) + lamps * (0.6 * mirror + 0.1 * grazing);
    light += highlight(normal, toEye, toSun, roughness) * sun * (mirror + 0.3 * grazing);
#ifdef HELD
    light += highlight(normal, toEye, toFill.xyz, max(roughness, 0.45)) * directLight.g * FillShare * open * mirror;
#endif
    base.a = mix(base.a, saturate(base.a * 8.0), grazing);
    return light;
}
#endif

vec3 lit(inout vec4 base)
{
    float open = 1.0;
    float sunlit = saturate(directLight.w);
    vec3 lamps = vec3(0.0);
#ifdef FLASHED
    lamps = flashOn(flashOffset);
#endif
#ifdef BAKED
#ifndef AIR_AT_CORNERS
    vec4 air = texture(lightVolume, volumeSpot);
#endif
    open = air.a * (0.45 + 0.55 * air.a);
    lamps += air.rgb * air.rgb * (BrightestLamp * 0.85);
    sunlit *= sunSeen() * (0.55 + 0.45 * open);
#endif
    vec3 sun = sunLight.rgb * sunlit;
    vec3 diffuse = sun + directLight.rgb * open + lamps + texelHazeAndGlow.w;
#ifdef GLOSSY
    return toneCurve(sqrt(withGloss(base, diffuse, sun, lamps, open)));
#else
    return toneCurve(base.rgb * sqrt(diffuse));
#endif
}

void main()
{
    vec4 base = baseColor();
#ifdef UNLIT
    vec3 shown = min(base.rgb * sqrt(1.0 + texelHazeAndGlow.w), 1.0);
#else
    vec3 shown = lit(base);
#endif
    float haze = hazeOver(texelHazeAndGlow.z);
#ifdef BLENDED
    float covers = 1.0 - finish.w;
    pixel = vec4(mix(shown, hazeColor.rgb * covers, haze), covers) * base.a;
#else
    pixel = vec4(mix(shown, hazeColor.rgb, haze), 1.0);
#endif
}
