// One triangle that covers the screen, as far away as can be.
layout(location = 0) in vec3 position;

out vec2 screenAt;

void main()
{
    screenAt = position.xy;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
