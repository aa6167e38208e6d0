uniform sampler2D picture, shadowMap;
uniform vec3 fogColor, patternTone, shade;
uniform float ripplePhase, shadowTexels;

in vec4 colorAndFog;
in float opacity;
in vec2 textureAt, patternAt;
in vec4 shadowAt, seamAt;

out vec4 pixel;

// From -1 to 1, softened over one pixel, so that far ground fades to an even tone rather than flicker.
vec2 squareWave(vec2 at)
{
    return clamp((abs(fract(at) - 0.5) - 0.25) * 2.0 / max(fwidth(at), 1e-4), -1.0, 1.0);
}

vec2 smoothWave(vec2 at)
{
    vec2 saw = abs(fract(at) * 2.0 - 1.0);
    return saw * saw * (3.0 - 2.0 * saw);
}

float secondTone()
{
#if defined(CHECKER)
    vec2 wave = squareWave(patternAt + 0.25);
    return 0.5 + 0.5 * wave.x * wave.y;
#elif defined(STRIPES)
    return 0.5 + 0.5 * squareWave(patternAt + 0.25).y;
#else
    vec2 crest = smoothWave(patternAt + 0.3 * smoothWave(patternAt.yx * 0.7 + ripplePhase) + ripplePhase);
    return smoothstep(0.55, 0.7, crest.x * crest.y);
#endif
}

float shadowed()
{
    vec2 at = shadowAt.xy * shadowTexels - 0.5;
    vec4 around = (floor(at).xyxy + vec4(0.5, 0.5, 1.5, 1.5)) * (1.0 / shadowTexels);
    vec4 blocked = step(vec4(
        texture(shadowMap, around.xy).r, texture(shadowMap, around.zy).r,
        texture(shadowMap, around.xw).r, texture(shadowMap, around.zw).r), vec4(shadowAt.z - 0.0004));
    vec2 columns = mix(blocked.xy, blocked.zw, fract(at.y)), fromMiddle = abs(shadowAt.xy - 0.5);
    return mix(columns.x, columns.y, fract(at.x)) * clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 12.0, 0.0, 1.0);
}

void main()
{
    vec4 color = vec4(colorAndFog.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(picture, textureAt);
#endif
#if defined(CHECKER) || defined(STRIPES) || defined(RIPPLES)
    color.rgb *= mix(vec3(1.0), patternTone, secondTone());
#endif
#ifdef LAVA
    float seam = abs(dot(sin(seamAt.xyz + 0.6 * sin(seamAt.yzx * 1.7)), vec3(1.0)));
    color.rgb = mix(vec3(1.0, 0.62 * seamAt.w, 0.08), color.rgb, smoothstep(0.06, 0.24, seam));
#endif
#ifdef SHADOWED
    color.rgb *= 1.0 - shade * shadowAt.w * shadowed();
#endif
    color.rgb = mix(color.rgb, fogColor * color.a, clamp(colorAndFog.a, 0.0, 1.0));
#ifdef TRANSPARENT
    pixel = color * opacity;
#else
    pixel = vec4(color.rgb, 1.0);
#endif
}
