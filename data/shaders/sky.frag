#include "sky.glsl"

uniform mat4 grade;

in vec3 sight;
out vec4 result;

void main()
{
    vec3 direction = normalize(sight);
    float fromSun = 1.0 - dot(direction, towardsSun);
    float disc = clamp((0.0011 - fromSun) * 8000.0, 0.0, 1.0) + 0.0005 / (fromSun + 0.001);
    result = grade * vec4(mix(skyColour(direction), vec3(1.0, 0.99, 0.93), min(disc, 1.0)), 1.0);
}
