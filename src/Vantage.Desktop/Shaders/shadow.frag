in vec2 texel;

uniform sampler2D picture;

void main()
{
#ifdef CUTOUT
    if (texture(picture, texel).a < 0.5)
        discard;
#endif
}
