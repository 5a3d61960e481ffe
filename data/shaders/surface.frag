#ifdef SHADOWED
#extension GL_ARB_texture_gather : require
#endif

uniform mat4 grade;
uniform vec3 mistColour;
uniform float covers; // 0 for a surface that only adds light

in vec4 surface;
in vec4 fog;
in float mist;
out vec4 result;

#ifdef PICTURED
uniform sampler2D picture;
in vec2 picturePoint;
#endif

#ifdef SHADOWED
uniform sampler2D shadowMap;
uniform float shadowSide;
in vec3 sunShare;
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
in vec3 facing;
in vec3 sight;

vec3 polish(vec3 colour, float sunny)
{
    vec3 outward = normalize(facing);
    vec3 mirrored = reflect(normalize(sight), outward);
    float grazing = 1.0 - abs(dot(mirrored, outward));
    float sheen = (0.03 + 0.1 * Metallic.x + 0.4 * grazing * grazing * grazing * grazing) * smoothstep(-0.15, 0.1, mirrored.y);
    float glint = pow(max(dot(mirrored, towardsSun), 0.0), 30.0) * (0.3 + 0.4 * Metallic.x) * sunny;
    return mix(colour, skyColour(mirrored), sheen) + sunlight * glint;
}
#endif

void main()
{
    vec4 colour = surface;
    float sunny = 1.0;
#ifdef SHADOWED
    sunny -= shadow();
    colour.rgb -= sunShare * (1.0 - sunny);
#endif
#ifdef GLOSSY
    colour.rgb = polish(colour.rgb, sunny);
#endif
    colour.rgb *= colour.a;
#ifdef PICTURED
    colour *= texture(picture, picturePoint);
#endif
    colour.a *= covers;
    colour.rgb = mix(colour.rgb, mistColour * colour.a, clamp(mist, 0.0, 1.0));
    colour.rgb = mix(colour.rgb, fog.rgb * colour.a, fog.a);
    result = grade * colour;
}
