in vec3 ray;
in vec4 air;
in vec4 cloudLit;
in vec4 cloudDark;
in vec4 drift;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float offSun = 1.0 - dot(direction, toSun);
    vec3 sky = air.rgb + vec3(1.0, 0.92, 0.78) * fourth(air.a * 1.15 / (air.a + offSun + 1e-6));

    vec3 billow = texture(billows, direction.xz * (0.25 / (abs(direction.y) + 0.24)) + drift.xy).rgb;
    float depth = billow.r - cloudDark.a;
    vec3 cloud = mix(cloudDark.rgb, cloudLit.rgb, saturate(0.95 + dot(0.5 - billow.gb, drift.zw) - depth * 1.3));
    pixel = vec4(mix(min(sky, 1.0), cloud, smoothstep(0.0, 0.14, depth) * cloudLit.a), 1.0);
}
