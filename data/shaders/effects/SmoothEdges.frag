// Finds which way an edge runs from the four corners of a pixel, and blurs along it but never across it.

#include "effects/effect.glsl"

const float longestReach = 5.0;

float at(vec2 place)
{
    return brightness(textureLod(picture, place, 0.0).rgb);
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(picture, 0));
    vec2 other = vec2(pixel.x, -pixel.y);
    float rising = at(point + pixel * 0.5) - at(point - pixel * 0.5);
    float falling = at(point + other * 0.5) - at(point - other * 0.5);
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps are.
    along /= min(abs(along.x), abs(along.y)) + 0.02;
    along = clamp(along, -longestReach, longestReach) * pixel * 0.3;
    result = (textureLod(picture, point + along, 0.0) + textureLod(picture, point - along, 0.0)) * 0.5;
}
