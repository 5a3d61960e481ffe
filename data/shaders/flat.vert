// Flat triangles in pixels from the bottom left: the interface, and the copies that effects make.

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform vec3 frameSize;

out vec4 tint;
out vec2 point;

void main()
{
    tint = vec4(colour.rgb * colour.a, colour.a);
    point = uv;
    gl_Position = vec4(position.xy / frameSize.xy * 2.0 - 1.0, 0.0, 1.0);
}
