uniform sampler2D picture;
uniform vec4 pixelSize;

in vec2 texturePoint;
out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, texturePoint + offset * pixelSize.xy, 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(colorAt(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

// Finds which way an edge runs through the pixel, and blurs along it. The straighter the edge, the longer its steps and the blur.
void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float strength = max(size.x, size.y);
    along *= clamp(strength * 14.0 - 0.3, 0.0, 1.0) / (min(size.x, size.y) + 0.32 * strength + 1e-4);
    pixel = vec4(0.5 * (colorAt(along * 0.48) + colorAt(along * -0.48)), 1.0);
}
