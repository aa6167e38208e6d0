// Light is worked out for each vertex: on a software renderer, every operation spared a pixel counts.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip, worldToShadow;
uniform vec3 eye, toSun, sunlight, ambient;
uniform vec2 fogRamp;
uniform vec4 tiling;
uniform float time, glow, patternScale;

out vec4 colorAndFog;
out float opacity;
out vec2 textureAt, patternAt;
out vec4 shadowAt, seamAt;

vec3 ramp(vec3 dark, vec3 middle, vec3 light, float t)
{
    return mix(mix(dark, middle, smoothstep(0.1, 0.5, t)), light, smoothstep(0.55, 1.0, t));
}

// A finish keeps how light the paint is, so that eyes and patterns stay readable.
void coat(inout vec3 color, inout float shine, vec3 world, vec3 normal, float facing)
{
    float tone = dot(color, vec3(0.3, 0.55, 0.15)), rim = (1.0 - facing) * (1.0 - facing);
    float gleam = pow(max(dot(normal, normalize(toSun + 2.0 * normalize(eye - world))), 0.0), 10.0);
    float sweep = pow(0.5 + 0.5 * sin((world.x + world.y + world.z) * 1.6 - time * 2.5), 6.0);
    float polish = (0.3 * gleam + 0.2 * sweep) * smoothstep(0.15, 0.4, tone);
#if defined(GOLD)
    color = ramp(vec3(0.3, 0.14, 0.02), vec3(1.0, 0.66, 0.06), vec3(1.0, 0.88, 0.3), tone) + polish;
    shine = max(shine, 0.3);
#elif defined(DIAMOND)
    color = ramp(vec3(0.06, 0.2, 0.45), vec3(0.36, 0.78, 1.0), vec3(0.74, 0.95, 1.0), tone) + polish + 0.25 * rim;
    shine = max(shine, 0.4);
#elif defined(RAINBOW)
    vec3 hue = clamp(0.62 + 0.6 * cos(world.y * 2.6 - time * 2.5 + vec3(0.0, 2.094, 4.189)), 0.0, 1.0);
    color = ramp(hue * 0.15, hue, mix(hue, vec3(1.0), 0.35), tone) + 0.5 * polish;
    shine = max(shine, 0.45);
#elif defined(HEAVEN)
    color = mix(ramp(vec3(0.36, 0.32, 0.6), vec3(0.88, 0.87, 1.0), vec3(1.0, 1.0, 0.97), tone), vec3(1.0, 0.88, 0.5), 0.7 * rim);
    shine = max(shine, 0.6);
#elif defined(LAVA)
    float feature = 1.0 - smoothstep(0.16, 0.24, tone);
    color = mix(mix(vec3(0.14, 0.08, 0.1), vec3(0.36, 0.2, 0.2), tone) + rim * vec3(0.5, 0.1, 0.0), vec3(1.0, 0.8, 0.2), feature);
    shine = max(shine, max(feature, 0.4));
#elif defined(RADIOACTIVE)
    color = ramp(vec3(0.02, 0.14, 0.05), vec3(0.22, 0.82, 0.1), vec3(0.7, 1.0, 0.25), tone) + rim * vec3(0.3, 0.3, 0.0);
    shine = max(shine, 0.7 + 0.25 * sin(time * 4.0));
#endif
}

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 normal = normalize(mat3(pose) * normalAndGlow.xyz), color = paint.rgb * tint.rgb;
    float shine = max(normalAndGlow.w, glow), sun = clamp(dot(normal, toSun) * 0.85 + 0.15, 0.0, 1.0);
#ifndef UNLIT
    float facing = max(dot(normal, normalize(eye - world.xyz)), 0.0);
    coat(color, shine, world.xyz, normal, facing);
    vec3 light = ambient * (0.9 + 0.06 * normal.y + 0.16 * facing * (1.0 - abs(normal.y))) + sunlight * sun * 0.38;
    color *= mix(light, vec3(1.05), shine);
#endif

    colorAndFog = vec4(color, gl_Position.w * fogRamp.x + fogRamp.y);
    opacity = paint.a * tint.a;
    textureAt = vec2(0.0, 1.0) + vec2(1.0, -1.0) * (uv * tiling.xy + tiling.zw);
    patternAt = world.xz * patternScale;
    seamAt = vec4(position * 8.0, 0.75 + 0.25 * sin(time * 3.0 + world.y * 2.0));
    shadowAt = vec4((worldToShadow * vec4(world.xyz + normal * 0.09, 1.0)).xyz * 0.5 + 0.5, sun * (1.0 - shine));
}
