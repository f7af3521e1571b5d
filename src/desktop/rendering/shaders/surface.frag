// Software rasterisers run both sides of every branch, so what a draw doesn't need is left out by an option instead.
const float CornerReach = 0.17;
const float SkyIndoors = 0.47;
const float SunPower = 0.7;
const float RoomLampPower = 0.96;
const float SmallLampPower = 0.7;
const float Shoulder = 0.8;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler3D interior;   // clearance, roof, and how much light arrives from each of the two room lamps
uniform vec4 finish;          // emission, gloss
uniform vec4 liquidLevel;
uniform int lampCount;
uniform vec4 lamps[8];        // for each small lamp: position and 1 / range squared; light

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
out vec4 pixel;

vec4 interiorAt(vec3 point)
{
    return textureLod(interior, (point - interiorCorner.xyz) * interiorScale.xyz, 0.0);
}

float sunSeen(vec3 normal)
{
    const vec3 Step = vec3(0.45, 0.35, 0.0) / 2048.0;
    vec3 point = mat3(toShadowMap) * (worldPosition + normal * 0.06) + toShadowMap[3].xyz;
    point.z = min(point.z, 1.0);
    return 0.5 * (textureLod(shadowMap, point + Step, 0.0) + textureLod(shadowMap, point - Step, 0.0));
}

float highlight(vec3 mirrored, vec3 toLight)
{
    float spot = max(1.0 - (1.0 - dot(mirrored, toLight)) * (1.5 + 9.0 * finish.w * finish.w), 0.0);
    spot *= spot;
    return spot * spot;
}

vec3 lit(vec3 albedo, vec3 normal)
{
    // Off an open surface, the nearest thing is that surface itself. Anything nearer makes a corner.
    vec4 room = interiorAt(worldPosition + normal * CornerReach);
    float closed = max(1.0 - room.r / CornerReach, 0.0);
    float roof = room.g;

    vec3 sky = mix(lightFromBelow.rgb, lightFromAbove.rgb, normal.y * 0.5 + 0.5) * mix(1.0, SkyIndoors, roof);

    float sunward = max(dot(normal, toSun.xyz), 0.0);
    float seen = sunlight.w > 0.0 ? mix(1.0, sunSeen(normal), max(toSun.w, roof)) : 1.0 - roof;
    vec3 sun = sunlight.rgb * (seen * SunPower * sunward * (2.0 - sunward));

    vec3 toLamp = normalize(mix(roomLampPositions[0].xyz, roomLampPositions[1].xyz, room.a / (room.a + room.b + 1e-3)) - worldPosition);
    vec3 lamp = (roomLampLights[0].rgb * room.b + roomLampLights[1].rgb * room.a) * (RoomLampPower * (0.58 + 0.42 * dot(normal, toLamp)));

    vec3 light = sky + sun + lamp;
#ifdef LAMPS
    for (int i = 0; i < lampCount * 2; i += 2)
    {
        vec3 way = lamps[i].xyz - worldPosition;
        float squared = dot(way, way) + 1e-4;
        float reach = max(1.0 - squared * lamps[i].w, 0.0);
        light += lamps[i + 1].rgb * (SmallLampPower * reach * reach * (0.55 + 0.45 * dot(normal, way) * inversesqrt(squared)));
    }
#endif
    vec3 color = albedo * light;
#ifdef GLOSSY
    vec3 toEye = normalize(eye.xyz - worldPosition);
    float facing = dot(normal, toEye);
    vec3 mirrored = 2.0 * facing * normal - toEye;
    float rim = 1.0 - clamp(facing, 0.0, 1.0);
    rim *= rim;
    float sheen = 0.3 * rim * rim + 0.16 * clamp(mirrored.y * 2.0 - 0.2, 0.0, 1.0);
    color += finish.w * (sky * sheen + 0.7 * (sun * highlight(mirrored, toSun.xyz) + lamp * highlight(mirrored, toLamp)));
#endif

    // Corners keep a little more red than blue, as light that has bounced about a warm room does.
    color *= 1.0 - closed * closed * vec3(0.36, 0.42, 0.45);

    // Bright colours are dimmed as a whole, so that they keep their hue.
    float over = max(max(color.r, max(color.g, color.b)) - Shoulder, 0.0);
    return color * ((Shoulder + over / (1.0 + over / (1.08 - Shoulder))) / (Shoulder + over));
}

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    color *= vec4(texel.rgb * (1.0 / max(texel.a, 0.004)), texel.a);
#endif
    vec3 normal = worldNormal * (inversesqrt(dot(worldNormal, worldNormal) + 1e-8) * (gl_FrontFacing ? 1.0 : -1.0));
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
    vec3 shown = sqrt(lit(color.rgb * color.rgb, normal) + finish.rgb);
#endif
    float fog = clamp((distance(eye.xyz, worldPosition) - fogRange.x) * fogRange.y, 0.0, 1.0);
    shown = mix(min(shown, 1.0), fogColor.rgb, fog);
    pixel = vec4(vignetted(shown, gl_FragCoord.xy) * color.a, color.a);
}
