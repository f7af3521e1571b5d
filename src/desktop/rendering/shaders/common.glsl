// Mirrors ViewUniforms. Light is linear, and a gamma of 2 stands in for sRGB.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 toSun;          // w: the strength of its shadows out of doors
    vec4 sunlight;       // w: 1 while the shadow map is in use
    vec4 lightFromAbove;
    vec4 lightFromBelow;
    vec4 fogColor;
    vec4 fogRange;       // start, 1 / length
    vec4 interiorCorner;
    vec4 interiorScale;
    vec4 roomLampPositions[2];
    vec4 roomLampLights[2];
    vec4 viewport;       // centre, 1 / half size
    vec4 vignette;
};

// The corners of one triangle that covers the whole view.
vec2 screenCorner(int index)
{
    return vec2(index == 2 ? 3.0 : -1.0, index == 1 ? 3.0 : -1.0);
}

vec3 vignetted(vec3 color, vec2 pixel)
{
    vec2 offCentre = (pixel - viewport.xy) * viewport.zw;
    float edge = dot(offCentre, offCentre) * 0.5;
    return color * (1.0 - vignette.x * edge * edge);
}
