layout(location = 0) in vec3 position;
layout(location = 4) in mat4 pose;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * (pose * vec4(position, 1.0));
}
