// A grid over the whole view, behind everything. What changes slowly across the sky is worked out at its corners.
const ivec2 Cells = ivec2(20, 20);

out vec3 ray;
out vec4 air;       // the clear sky as shown; a: the size of the sun, or of the moon when its light is weak
out vec4 cloudLit;  // a: the share of a cloud that the haze lets through
out vec4 cloudDark; // a: the billow's height from which it is cloud
out vec4 drift;     // the wind's shift, and the way to the light across the clouds

void main()
{
    int cell = gl_VertexID / 6, corner = gl_VertexID % 6;
    ivec2 point = ivec2(cell % Cells.x, cell / Cells.x) + ivec2(0x16 >> corner & 1, 0x34 >> corner & 1);
    vec2 across = vec2(point) / vec2(Cells) * 2.0 - 1.0;
    gl_Position = vec4(across, 1.0, 1.0);
    ray = viewForward + viewRight * across.x + viewUp * across.y;

    vec3 direction = normalize(ray);
    float height = saturate(direction.y);
    float sunward = saturate(dot(direction, toSun));
    float aura = fourth(sunward * sunward);
    float haze = fourth(1.0 / (1.0 + height * 0.011 / (hazeDensity + 1e-5)));

    vec3 clear = mix(sqrt(zenith.rgb), sqrt(horizon.rgb), fourth(1.0 - height * 0.85));
    clear = sqrt(clear * clear + sunLight.rgb * (0.08 * aura + 0.2 * fourth(aura)));
    air = vec4(mix(clear, hazeColor.rgb, haze), 0.004 * (1.0 - fourth(cloudCover)) * saturate(sunLight.r + 0.08));

    vec3 glow = sunLight.rgb * aura * 0.15;
    cloudLit = vec4(sqrt(cloudColor.rgb + glow), saturate(height * 6.0) * (1.0 - haze));
    cloudDark = vec4(sqrt(cloudColor.rgb * (0.3 + skyLight.rgb * 0.6) + glow), mix(0.8, 0.08, cloudCover));
    drift = vec4(time * vec2(0.0011, 0.0004), (toSun.xz - direction.xz * 0.9) * 0.9);
}
