// Finds which way an edge runs from a pixel's neighbours, and blurs along it but never across it.

#include "effects/effect.glsl"

const float longestReach = 5.0;

float at(ivec2 place)
{
    return texelFetch(picture, place, 0).g;
}

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    ivec2 here = ivec2(point * size);
    float rising = at(here + ivec2(1, 1)) - at(here + ivec2(-1, -1));
    float falling = at(here + ivec2(1, -1)) - at(here + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, rising + falling);
    result = texelFetch(picture, here, 0);
    if (dot(along, along) > 0.003) {
    along /= min(abs(along.x), abs(along.y)) + 0.02;
    along = clamp(along, -longestReach, longestReach) / size * 0.3;
    result = (textureLod(picture, point + along, 0.0) + textureLod(picture, point - along, 0.0)) * 0.5;
    }
}
