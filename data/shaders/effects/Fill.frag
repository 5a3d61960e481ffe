#include "effects/effect.glsl"

void main()
{
    result = tint;
}
