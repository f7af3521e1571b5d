layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 modelForNormals;
uniform vec4 tint;
uniform vec4 uvTransform;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    worldPosition = world.xyz;
    worldNormal = normalize(mat3(modelForNormals) * normal);
    paint = color * tint;
#ifdef TEXTURED
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
#endif
    gl_Position = viewProjection * world;
}
