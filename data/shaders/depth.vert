layout(location = 0) in vec3 position;

uniform mat4 poseToClip;

void main()
{
    gl_Position = poseToClip * vec4(position, 1.0);
}
