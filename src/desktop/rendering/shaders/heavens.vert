// Clouds, stars and the moon: spots on the sky's dome, too far away to shift as the camera moves.
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 uv;

uniform mat4 domeToClip;
uniform vec4 tint;

out vec4 color;
out vec2 spotAt;

void main()
{
    color = paint * tint;
    spotAt = uv;
    gl_Position = domeToClip * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * 0.99999;
}
