#include "sky.glsl"

layout(location = 0) in vec3 position;

uniform mat4 worldToClip;
uniform mat4 pose;
uniform mat4 grade;

out vec3 colour;

// The mesh is a ball of directions round the eye, pushed out to the far plane.
void main()
{
    vec3 direction = mat3(pose) * position;
    float fromSun = 1.0 - dot(direction, towardsSun);
    float glare = fromSun < 0.00075 ? 1.0 : 0.001 / (fromSun + 0.0012);
    colour = (grade * vec4(mix(skyColour(direction), vec3(1.0, 0.99, 0.93), glare), 1.0)).rgb;
    gl_Position = (worldToClip * vec4(direction, 0.0)).xyww;
    gl_Position.z *= 0.999999;
}
