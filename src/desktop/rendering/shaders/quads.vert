layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform vec4 cover;   // x: 1 hides what is behind, less adds light to it

out vec2 texturePoint;
out vec4 paint;

void main()
{
    texturePoint = uv;
    paint = vec4(color.rgb, cover.x) * clamp(color.a, 0.0, 1.0);
    gl_Position = toClip * vec4(position, 1.0);
}
