#include "effects/effect.glsl"

uniform vec4 _Radius; // in hundredths of the picture's height

const int taps = 12;
const float goldenAngle = 2.39996;

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 reach = _Radius.x * 0.01 * size.y / size;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < taps; i++)
    {
        float angle = float(i) * goldenAngle;
        sum += textureLod(picture, point + vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(taps)) * reach, 0.0);
    }
    result = sum / float(taps) * tint;
}
