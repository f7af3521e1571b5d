layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec4 spread;   // how far each copy is moved across the screen, and towards the eye

void main()
{
    float angle = float(gl_InstanceID) * 0.785398;
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.xy += vec2(cos(angle), sin(angle)) * spread.xy * gl_Position.w;
    gl_Position.z -= spread.z / max(gl_Position.w, 0.3);
}
