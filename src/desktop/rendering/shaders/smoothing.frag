// Blurs along edges, never across them. It reads whole texels only: in software, a filtered look costs as much as three.
uniform sampler2D picture;
uniform vec2 pixelSize;

const vec3 tone = vec3(0.4, 0.35, 0.25);

out vec4 pixel;

vec4 look(vec2 offset)
{
    return texture(picture, (gl_FragCoord.xy + offset) * pixelSize);
}

// The mean of the neighbours on both sides, and how much they differ.
vec4 sides(vec2 way)
{
    vec3 before = look(-way).rgb, after = look(way).rgb;
#ifdef WIDE
    return vec4(0.3 * (before + after) + 0.2 * (look(-2.0 * way).rgb + look(2.0 * way).rgb), abs(dot(after - before, tone)));
#else
    return vec4(0.5 * (before + after), abs(dot(after - before, tone)));
#endif
}

void main()
{
    vec4 own = look(vec2(0.0)), level = sides(vec2(1.0, 0.0)), upright = sides(vec2(0.0, 1.0));
    float contrast = level.a + upright.a;
    vec3 along = mix(level.rgb, upright.rgb, level.a / (contrast + 1e-6));
    pixel = vec4(mix(own.rgb, along, own.a * min(contrast * 12.0, 0.66)), 1.0);
}
