// Blurs along edges and leaves every other pixel alone.
uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

vec3 look(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
}

void main()
{
    // Each pixel of a block of four looks a little outward, so that one look apiece shows the block any edge near it.
    float tone = dot(look(mod(floor(gl_FragCoord.xy), 2.0) - 0.5), vec3(0.4, 0.35, 0.25));
    vec2 along = vec2(-dFdy(tone), dFdx(tone));
    if (dot(along, along) < 0.0012) discard;

    along = normalize(along);
    float straightness = max(abs(along.x), abs(along.y));
    along *= mix(0.35, 1.0, smoothstep(0.8, 0.99, straightness));
    pixel = vec4(0.3 * (look(along * 0.6) + look(along * -0.6)) + 0.2 * (look(along * 1.8) + look(along * -1.8)), 1.0);
}
