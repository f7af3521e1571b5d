layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 color;

uniform mat4 toClip;

out vec3 worldNormal;
out vec3 paint;

void main()
{
    worldNormal = normal;
    paint = color.rgb;
    gl_Position = toClip * vec4(position, 1.0);
}
