in vec4 color;
in vec2 spotAt;

out vec4 pixel;

void main()
{
    float inside = 1.0 - dot(spotAt, spotAt);
    pixel = vec4(color.rgb, 1.0) * color.a * clamp(inside / (1.5 * fwidth(inside)), 0.0, 1.0);
}
