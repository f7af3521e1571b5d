in vec3 worldNormal;
in vec3 paint;
out vec4 pixel;

void main()
{
    pixel = vec4(paint * (0.5 + 0.5 * max(dot(normalize(worldNormal), toSun.xyz), 0.0)), 1.0);
}
