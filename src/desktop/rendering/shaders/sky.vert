uniform mat4 toDirection;

out vec3 direction;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    direction = mat3(toDirection) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
