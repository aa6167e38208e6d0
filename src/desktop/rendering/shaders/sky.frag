uniform vec3 top, horizon, haze, heights;
uniform vec2 halfView;

in vec2 screenAt;

out vec4 pixel;

void main()
{
    vec3 ray = vec3(screenAt * halfView, 1.0);
    float height = dot(ray, heights) * inversesqrt(dot(ray, ray)), below = 1.0 - clamp(height * 2.0, 0.0, 1.0);
    pixel = vec4(mix(haze, mix(top, horizon, below * below), clamp(height * 14.0, 0.0, 1.0)), 1.0);
}
