#include "effects/effect.glsl"

void main()
{
    result = texture(picture, point) * tint;
}
