out vec2 texturePoint;

void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    texturePoint = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
