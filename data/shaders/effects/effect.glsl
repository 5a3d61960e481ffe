// What every effect is given. All colours are premultiplied. A material's named values are vec4s, a number in x.

uniform sampler2D picture;

in vec4 tint;
in vec2 point;
out vec4 result;

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.59, 0.11));
}
