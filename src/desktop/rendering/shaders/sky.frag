uniform sampler2D picture;
uniform vec4 zenith;    // w: stars
uniform vec4 horizon;   // w: how far the clouds have drifted
uniform vec4 clouds;    // w: cover
uniform vec4 disc;

in vec3 direction;
out vec4 pixel;

float star(vec3 ray)
{
    vec3 cell = floor(ray * 60.0);
    float luck = fract(sin(dot(cell, vec3(17.13, 59.71, 33.37))) * 4375.85);
    return smoothstep(0.2, 0.04, length(ray * 60.0 - cell - 0.5)) * step(0.7, luck) * luck;
}

void main()
{
    vec3 ray = normalize(direction);
    float height = max(ray.y, 0.0);
    vec3 color = mix(horizon.rgb, zenith.rgb, smoothstep(-0.1, 0.55, height));
    color += star(ray) * zenith.w * min(height * 6.0, 1.0);

    float nearSun = dot(ray, toSun.xyz);
    color = mix(color, disc.rgb, disc.a * max(smoothstep(0.9982, 0.9986, nearSun), 0.35 * smoothstep(0.97, 1.01, nearSun)));

    float billow = textureLod(picture, ray.xz / (height + 0.3) * 0.22 + vec2(horizon.w, 0.0), 0.0).r;
    float depth = billow - mix(0.8, 0.25, clouds.w);
    vec3 cloud = mix(clouds.rgb, mix(clouds.rgb, zenith.rgb, 0.22), smoothstep(0.04, 0.25, depth));
    color = mix(color, cloud, smoothstep(0.0, 0.035, depth) * smoothstep(0.02, 0.16, height) * 0.95);

    color = mix(fogColor.rgb, color, smoothstep(0.0, 0.06, height));
    pixel = vec4(vignetted(color, gl_FragCoord.xy), 1.0);
}
