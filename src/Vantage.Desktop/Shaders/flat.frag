in vec2 texel;
in vec4 paint;
#ifdef WATER
in vec2 ripple;
#endif

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texture(picture, texel) * paint;
#ifdef WATER
    vec3 billow = texture(billows, ripple).rgb;
    pixel *= saturate(billow.r * 0.9 + billow.g * 1.3 - 0.55);
#endif
}
