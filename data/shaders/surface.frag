#ifdef SHADOWED
#extension GL_ARB_texture_gather : require
#endif

#include "surface.glsl"

FACE in vec4 surface;
in vec4 fog;
in vec4 mist;
out vec4 result;

#ifdef PICTURED
uniform sampler2D picture;
in vec2 picturePoint;
#endif

#ifdef SHADOWED
uniform sampler2D shadowMap;
uniform float shadowSide;
FACE in vec3 sunShare;
in vec3 shadowPoint;

float shadow()
{
    // Gathering from the exact corner between four texels keeps them in step with their weights.
    vec2 place = shadowPoint.xy * shadowSide - 0.5;
    vec2 corner = floor(place);
    vec4 hidden = step(textureGather(shadowMap, (corner + 1.0) / shadowSide), vec4(min(shadowPoint.z, 0.999)));
    vec2 rows = mix(hidden.wx, hidden.zy, place.x - corner.x);
    vec2 rim = abs(shadowPoint.xy - 0.5);
    return mix(rows.x, rows.y, place.y - corner.y) * clamp((0.5 - max(rim.x, rim.y)) * 10.0, 0.0, 1.0);
}
#endif

#ifdef GLOSSY
#include "sky.glsl"
uniform vec4 Metallic;
FACE in vec3 facing;
in vec3 sight;

vec4 polished(vec4 colour, float sunny)
{
    vec3 outward = normalize(facing);
    vec3 mirrored = reflect(normalize(sight), outward);
    float grazing = 1.0 - abs(dot(mirrored, outward));
    float sheen = (0.03 + 0.1 * Metallic.x + 0.4 * pow(grazing, 4.0)) * smoothstep(-0.15, 0.1, mirrored.y);
    float glint = pow(max(dot(mirrored, towardsSun), 0.0), 30.0) * (0.3 + 0.4 * Metallic.x) * sunny;
    return vec4(mix(colour.rgb, skyColour(mirrored) * colour.a, sheen) + sunlight * glint * colour.a, colour.a);
}
#endif

#if defined(FACETED) && !defined(FINISHED_BY_PIXEL)
FACE in vec4 mistTint;
in vec4 haze;
in vec2 air;
#endif

void main()
{
#if defined(FACETED) && !defined(FINISHED_BY_PIXEL)
    result = (1.0 - air.x) * mix(surface, mistTint, clamp(air.y, 0.0, 1.0)) + haze;
#else
    result = surface;
#endif
    float shade = 0.0;
#ifdef SHADOWED
    shade = shadow();
    result.rgb -= sunShare * shade;
#endif
#ifdef GLOSSY
    result = polished(result, 1.0 - shade);
#endif
#ifdef PICTURED
    result *= texture(picture, picturePoint);
#endif
#if defined(FINISHED_BY_PIXEL)
    result = finished(result, mist.a, fog);
#elif defined(MISTED)
    result.rgb = mix(result.rgb, mist.rgb, clamp(mist.a, 0.0, 1.0));
#endif
}
