uniform sampler2D picture;

in vec2 texturePoint;
in vec4 paint;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = paint * texture(picture, texturePoint);
#else
    pixel = paint;
#endif
}
