in vec2 texel;
in vec4 paint;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texture(picture, texel) * paint;
}
