const float NearReach = 0.17;
const float FarReach = 0.5;
const float SkyIndoors = 0.6;
const float SunPower = 0.66;
const float LampPower = 0.56;
const float LampBounce = 0.36;
const float Shoulder = 0.8;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler3D interior;   // clearance, roof, and how much of each of two lamps is seen
uniform vec4 finish;          // emission, gloss
uniform vec4 liquidLevel;
uniform int lampCount;
uniform vec4 lamps[12];       // for each: position and 1 / range squared; light; which channels shade it

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
out vec4 pixel;

#ifndef UNLIT
vec4 interiorAt(vec3 point)
{
    return textureLod(interior, (point - interiorCorner.xyz) * interiorScale.xyz, 0.0);
}

float sunSeen(vec3 normal)
{
    vec3 point = (toShadowMap * vec4(worldPosition + normal * 0.06, 1.0)).xyz;
    point.z = min(point.z, 1.0);
    const float Step = 0.7 / 2048.0;
    return 0.25 * (
        textureLod(shadowMap, point + vec3(Step, 0.4 * Step, 0.0), 0.0) +
        textureLod(shadowMap, point + vec3(-0.4 * Step, Step, 0.0), 0.0) +
        textureLod(shadowMap, point + vec3(-Step, -0.4 * Step, 0.0), 0.0) +
        textureLod(shadowMap, point + vec3(0.4 * Step, -Step, 0.0), 0.0));
}

float highlight(vec3 mirrored, vec3 toLight, float tightness)
{
    float spot = max(1.0 - (1.0 - dot(mirrored, toLight)) * tightness, 0.0);
    spot *= spot;
    return spot * spot;
}

vec3 lit(vec3 albedo, vec3 normal, vec3 toEye)
{
    vec4 near = vec4(1.0, 0.0, 1.0, 1.0);
    float open = 1.0;
    vec3 inVolume = abs((worldPosition - interiorCorner.xyz) * interiorScale.xyz - 0.5);
    float within = clamp((0.5 - max(inVolume.x, max(inVolume.y, inVolume.z))) * 25.0, 0.0, 1.0);
    if (within > 0.0)
    {
        // Off an open surface, the nearest thing is that surface itself. Anything nearer makes a corner.
        near = mix(near, interiorAt(worldPosition + normal * NearReach), within);
        float far = interiorAt(worldPosition + normal * FarReach).r;
        vec2 closed = 1.0 - min(vec2(near.r, far) / vec2(NearReach, FarReach), 1.0);
        open = 1.0 - within * dot(closed * closed, vec2(0.3, 0.32));
    }

    float gloss = finish.w;
    float tightness = 1.5 + 9.0 * gloss * gloss;
    float facing = dot(normal, toEye);
    vec3 mirrored = 2.0 * facing * normal - toEye;
    vec3 ambient = mix(lightFromBelow.rgb, lightFromAbove.rgb, normal.y * 0.5 + 0.5) * mix(1.0, SkyIndoors, near.g);
    vec3 direct = vec3(0.0);
    vec3 shine = vec3(0.0);

    float sunward = dot(normal, toSun.xyz);
    if (sunward > 0.0)
    {
        float seen = sunlight.w > 0.0 ? mix(1.0, sunSeen(normal), max(toSun.w, near.g)) : 1.0 - near.g;
        vec3 light = sunlight.rgb * (seen * SunPower);
        direct = light * (sunward * (2.0 - sunward));
        shine = light * highlight(mirrored, toSun.xyz, tightness) * min(sunward * 4.0, 1.0);
    }

    for (int i = 0; i < lampCount * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - worldPosition;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        toLamp *= inversesqrt(squared);
        float seen = 1.0 - dot(1.0 - near.ba, lamps[i + 2].xy);
        vec3 light = lamps[i + 1].rgb * reach;
        ambient += light * (LampBounce * mix(reach * 0.5, near.g, lamps[i + 2].z));
        light *= reach * seen * LampPower;
        direct += light * max(dot(normal, toLamp) * 0.8 + 0.2, 0.0);
        shine += light * highlight(mirrored, toLamp, tightness);
    }

    // Corners keep a little more red than blue, as light that has bounced about a warm room does.
    vec3 corner = 1.0 - (1.0 - open) * vec3(0.92, 1.0, 1.04);
    float rim = 1.0 - clamp(facing, 0.0, 1.0);
    rim *= rim;
    vec3 reflection = ambient * (rim * rim * (0.03 + 0.25 * gloss) + gloss * 0.14 * smoothstep(0.1, 0.6, mirrored.y));
    vec3 color = (albedo * (ambient + direct) + reflection + shine * (0.05 + 0.9 * gloss)) * corner;

    vec3 over = max(color - Shoulder, 0.0);
    return min(color, Shoulder) + over / (1.0 + over / (1.05 - Shoulder));
}
#endif

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 toEye = eye.xyz - worldPosition;
    float range = length(toEye);
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
#ifdef LIQUID
    if (dot(liquidLevel, vec4(worldPosition, 1.0)) > 0.0)
    {
        discard;
    }

    // The inside of the far wall, seen through the cut, stands in for the surface.
    normal = gl_FrontFacing ? normal : normalize(liquidLevel.xyz);
#endif
#ifdef UNLIT
    vec3 shown = color.rgb;
#else
    vec3 shown = sqrt(lit(color.rgb * color.rgb, normal, toEye / range) + finish.rgb);
#endif
    float fog = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    shown = mix(min(shown, 1.0), fogColor.rgb, fog);
    pixel = vec4(vignetted(shown, gl_FragCoord.xy) * color.a, color.a);
}
