// Blurs along edges and leaves every other pixel alone.
uniform sampler2D picture;
uniform vec2 pixelSize;
uniform int looks;

const float faintestEdge = 0.0012;

out vec4 pixel;

// The first look finds the edge and the rest follow it. They share one loop of a length unknown to the compiler, because a
// software renderer runs both sides of every branch but does leave a loop early.
void main()
{
    // Each pixel of a block of four looks a little outward, so that one look apiece shows the block any edge near it.
    vec2 offset = mod(floor(gl_FragCoord.xy), 2.0) - 0.5, along = vec2(0.0);
    vec3 sum = vec3(0.0);
    for (int look = 0; look <= looks; look++)
    {
        vec3 seen = textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
        float tone = dot(seen, vec3(0.4, 0.35, 0.25));
        vec2 edge = vec2(-dFdy(tone), dFdx(tone));
        if (look == 0) along = edge;
        else sum += seen;
        if (dot(along, along) < faintestEdge) break;

        // The steps of an edge that is nearly level or upright are long, and need the widest blur.
        vec2 direction = normalize(along);
        float stride = mix(0.45, 1.35, smoothstep(0.8, 0.99, max(abs(direction.x), abs(direction.y))));
        offset = direction * stride * (float(look) - float(looks - 1) / 2.0);
    }
    if (dot(along, along) < faintestEdge) discard;
    pixel = vec4(sum / float(looks), 1.0);
}
