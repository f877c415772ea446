in vec3 place;
in vec3 facing;
in vec2 texel;
in vec4 paint;

uniform sampler2D picture; // premultiplied
uniform sampler2DShadow shadowMap;
uniform sampler3D lightVolume;
uniform vec4 color;
uniform vec4 finish; // gloss, metal, glow, and 1 where the surface only adds light

out vec4 pixel; // premultiplied

const float BrightestLamp = 4.0;

vec4 baseColor()
{
    vec4 base = paint * color;
#if defined(TEXTURED) && (defined(CUTOUT) || defined(BLENDED))
    vec4 sampled = texture(picture, texel);
    base *= vec4(sampled.rgb / max(sampled.a, 0.004), sampled.a);
#elif defined(TEXTURED)
    base.rgb *= texture(picture, texel).rgb;
#endif
    return base;
}

vec3 surfaceNormal(vec3 toEye, float metres)
{
#ifdef WATER
    vec2 slope = texture(billows, place.xz * 0.045 + time * vec2(0.011, 0.006)).gb
        + texture(billows, place.zx * 0.13 - time * vec2(0.02, 0.013)).bg - 1.0;
    return normalize(vec3(slope, 1.1 + metres * 0.012).xzy) * sign(toEye.y);
#elif defined(TWO_SIDED) && !defined(FOLIAGE)
    return normalize(gl_FrontFacing ? facing : -facing);
#else
    return normalize(facing);
#endif
}

float sunSeen(vec3 normal)
{
#ifdef FOLIAGE
    vec3 spot = (toShadow * vec4(place + toSun * 0.35, 1.0)).xyz;
#else
    vec3 spot = (toShadow * vec4(place + normal * shadowLift, 1.0)).xyz;
#endif
#ifdef FINE
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += texture(shadowMap, spot + vec3(i % 3 - 1, i / 3 - 1, 0) * shadowTexel * 0.8);
    return sum / 9.0;
#else
    vec3 aside = vec3(0.45, 0.35, 0.0) * shadowTexel;
    return 0.5 * (texture(shadowMap, spot + aside) + texture(shadowMap, spot - aside));
#endif
}

vec3 flashLight(int which, vec3 normal)
{
    vec3 toFlash = flashPlaces[which].xyz - place;
    float squared = dot(toFlash, toFlash);
    float falloff = fourth(saturate(1.0 - squared * flashPlaces[which].w));
    return flashLights[which].rgb * falloff * saturate(0.3 + 0.7 * dot(normal, toFlash) * inversesqrt(squared + 0.01));
}

// The sky over the ground, with a ragged skyline between them for flat faces to catch.
vec3 surroundings(vec3 direction, float roughness)
{
    vec3 sky = mix(horizon.rgb, mix(zenith.rgb, cloudColor.rgb, 0.2 + 0.6 * cloudCover), saturate(direction.y * 1.7));
#ifdef WATER
    return sky;
#else
    float skyline = 0.3 * abs(fract(direction.x * 1.3 + direction.z * 0.9) - 0.5) - 0.06;
    float above = saturate(0.5 + (direction.y - skyline) / (0.06 + roughness * 1.1));
    return mix(groundLight.rgb * 0.7, sky * 1.15, above);
#endif
}

vec3 highlight(vec3 normal, vec3 toEye, vec3 toLight, float roughness, vec3 light)
{
    float spread = fourth(roughness);
    float aligned = saturate(dot(normal, normalize(toLight + toEye)));
    float miss = aligned * aligned * (spread - 1.0) + 1.0;
    return light * min(0.3 * spread / (miss * miss), 40.0);
}

void main()
{
    vec4 base = baseColor();
#ifdef CUTOUT
    if (base.a < 0.5 * color.a)
        discard;
    base.a = color.a;
#endif
    vec3 albedo = base.rgb * base.rgb;
    vec3 toEye = eye - place;
    float metres = length(toEye);
    toEye /= metres;

#ifdef UNLIT
    vec3 shown = min(albedo * (1.0 + finish.z), 1.0);
#else
    vec3 normal = surfaceNormal(toEye, metres);
    float sunFacing = dot(normal, toSun);
    float open = 1.0;
    float sunlit = 1.0;
    vec3 lamps = vec3(0.0);
#ifdef BAKED
    // The way to the eye is always through air, so a step along it leads out of any corner.
    vec4 air = texture(lightVolume, (place + (normal * 0.85 + toEye * 0.3) * volumeLift) * volumeScale + volumeOffset);
    open = air.a * (0.35 + 0.65 * air.a);
    lamps = air.rgb * air.rgb * BrightestLamp * (0.7 + 0.3 * normal.y);
    sunlit = sunSeen(normal) * (0.55 + 0.45 * open);
#endif

#ifdef FOLIAGE
    vec3 sun = sunLight.rgb * sunlit * (0.3 + 0.55 * saturate(sunFacing) + 0.3 * fourth(saturate(-dot(toEye, toSun))));
#else
    vec3 sun = sunLight.rgb * sunlit * saturate(sunFacing);
#endif

    // Shade is lit by the sky from above, and from the side by whatever the sun falls on opposite.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, 0.55 + 0.45 * normal.y);
    ambient += sunLight.rgb * (0.035 + 0.055 * saturate(-dot(normal.xz, toSun.xz)) + 0.015 * normal.x);
    vec3 diffuse = sun + ambient * open + lamps + flashLight(0, normal) + flashLight(1, normal);
#ifdef HELD
    // A soft light from over the shoulder keeps a dark gun's shape readable in any shade.
    vec3 toFill = normalize(normalize(viewUp) * 0.8 - normalize(viewRight) * 0.55 - viewForward * 0.15);
    vec3 fill = vec3(0.1 + 0.45 * dot(ambient * open + lamps, vec3(0.33))) * saturate(dot(normal, toFill));
    diffuse += fill;
#endif
    vec3 light = albedo * (diffuse * (1.0 - 0.6 * finish.y) + finish.z);

#ifdef GLOSSY
    float gloss = finish.x;
    float roughness = mix(0.75, 0.14, gloss);
    vec3 mirror = mix(vec3(0.02 + 0.035 * gloss + 0.07 * fourth(gloss)), 0.5 * (albedo + base.rgb), finish.y);
    float grazing = fourth(1.0 - saturate(dot(normal, toEye))) * gloss * gloss * 0.8;
    vec3 mirrored = surroundings(reflect(-toEye, normal), roughness) * open + lamps * 0.6;
    light = light * (1.0 - grazing) + mirrored * (mirror + grazing);
    light += highlight(normal, toEye, toSun, roughness, sun) * (mirror + 0.3 * grazing);
#ifdef HELD
    light += highlight(normal, toEye, toFill, max(roughness, 0.45), fill) * mirror;
#endif
    base.a = mix(base.a, color.a > 0.0 ? 1.0 : 0.0, grazing);
#endif
    vec3 shown = toneCurve(light);
#endif

#ifdef BLENDED
    shown = mix(shown, hazeColor.rgb * (1.0 - finish.w), hazeOver(metres));
    pixel = vec4(sqrt(shown), 1.0 - finish.w) * base.a;
#else
    pixel = vec4(sqrt(mix(shown, hazeColor.rgb, hazeOver(metres))), 1.0);
#endif
}
