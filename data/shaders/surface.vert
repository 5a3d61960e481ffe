// Every surface in the world. The renderer defines any of LIT, GLOSSY, SHADOWED and PICTURED.
// Faces are flat, so light and fog are worked out here rather than for each pixel.

#include "sky.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 pose;
uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec4 fogRanges; // where fog starts, 1 / its depth, the top of the mist, 1 / its depth
uniform vec4 swatches[8];

uniform vec4 tint;
uniform vec4 pictureFit;
uniform float takesFog;
uniform float takesSwatches;

out vec4 surface;
out vec4 fog;
out float mist;

#ifdef PICTURED
out vec2 picturePoint;
#endif

#ifdef SHADOWED
uniform mat4 worldToShadow;
uniform float shadowTexel;
out vec3 sunShare;
out vec3 shadowPoint;
#endif

#ifdef GLOSSY
uniform vec4 _HueShift;
out vec3 facing;
out vec3 sight;
#endif

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 away = world.xyz - eye;
    float range = length(away);
    away /= range;
    float fogged = clamp((range - fogRanges.x) * fogRanges.y, 0.0, 1.0) * takesFog;
    fog = vec4(skyColour(away), fogged * (2.0 - fogged));
    mist = (fogRanges.z - world.y) * fogRanges.w * takesFog;

    surface = colour;
    int swatch = int(colour.a * 255.0 + 0.5) - 1;
    if (takesSwatches > 0.0 && swatch >= 0 && swatch < 8)
        surface = vec4(colour.rgb * swatches[swatch].rgb, 1.0);
    vec3 paint = tint.rgb;

#ifdef LIT
    vec3 outward = normalize(mat3(pose) * normal);
#ifdef GLOSSY
    facing = outward;
    sight = away;
    paint = mix(paint, _HueShift.rgb, _HueShift.a * 0.7 * pow(clamp(1.0 + dot(outward, away), 0.0, 1.0), 2.0));
#endif
    vec3 direct = sunlight * 0.62 * max(dot(outward, towardsSun), 0.0);
#ifdef SHADOWED
    sunShare = surface.rgb * paint * direct;
    shadowPoint = (worldToShadow * vec4(world.xyz + (outward * 1.5 + towardsSun) * shadowTexel, 1.0)).xyz;
#endif
    paint *= mix(groundLight, skyLight, outward.y * 0.5 + 0.5) + direct;
#endif

    surface *= vec4(paint, tint.a);

#ifdef PICTURED
    picturePoint = uv * pictureFit.xy + pictureFit.zw;
#endif
}
