in vec3 ray;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float height = saturate(direction.y);
    float sunward = saturate(dot(direction, toSun));
    float aura = fourth(sunward * sunward);

    vec3 sky = mix(sqrt(zenith.rgb), sqrt(horizon.rgb), fourth(1.0 - height * 0.9));
    sky = sky * sky + sunLight.rgb * (0.07 * aura + 0.22 * fourth(fourth(aura)));
    sky += sunLight.rgb * saturate((sunward - 0.9995) * 5000.0) * 4.0 * (1.0 - fourth(cloudCover));

    vec3 cloud = texture(billows, direction.xz / (height + 0.22) * 0.17 + time * vec2(0.0011, 0.0004)).rgb;
    float depth = cloud.r - mix(0.78, 0.08, cloudCover);
    float lit = dot(0.5 - cloud.gb, toSun.xz + direction.xz * -0.6) * 0.7 - depth * 0.9;
    vec3 shade = cloudColor.rgb * mix(vec3(0.5), skyLight.rgb + 0.15, 0.5);
    vec3 billow = mix(shade, cloudColor.rgb, saturate(0.9 + lit)) + sunLight.rgb * aura * 0.15;
    sky = mix(sky, billow, smoothstep(0.0, 0.2, depth) * saturate(height * 7.0) * 0.95);

    sky = mix(sky, hazeColor.rgb, fourth(1.0 / (1.0 + height * 0.014 / (hazeDensity + 1e-5))));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(sqrt(sky) + dither / 255.0, 1.0);
}
