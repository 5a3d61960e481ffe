#include "sky.glsl"
#include "surface.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 pose;
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform vec3 eye;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec4 fogRanges; // where fog starts, 1 / its depth, the top of the mist, 1 / its depth
uniform vec4 swatches[8];

uniform vec4 tint;
uniform vec4 pictureFit;
uniform vec4 _HueShift;
uniform float takesFog;
uniform float takesSwatches;

// Those that the other half does not read cost nothing.
FACE out vec4 surface;
out vec4 fog;
out vec4 mist; // the finished colour of a surface that has sunk right in, and how far this one has
out vec2 picturePoint;
FACE out vec3 sunShare;
out vec3 shadowPoint;
FACE out vec3 facing;
out vec3 sight;
FACE out vec4 mistTint; // a faceted surface's colour once it has sunk right in, before the fog
out vec4 haze; // what the fog adds to a faceted surface
out vec2 air; // how much fog there is, and how far into the mist

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    picturePoint = uv * pictureFit.xy + pictureFit.zw;

    float range = distance(world.xyz, eye);
    sight = (world.xyz - eye) / range;
    float fogged = clamp((range - fogRanges.x) * fogRanges.y, 0.0, 1.0) * takesFog;
    fog = vec4(skyColour(sight), fogged * (2.0 - fogged));
    mist = vec4(finished(vec4(1.0), 1.0, fog).rgb, (fogRanges.z - world.y) * fogRanges.w * takesFog);

    surface = colour;
    int swatch = int(colour.a * 255.0 + 0.5) - 1;
    if (takesSwatches > 0.0 && swatch >= 0 && swatch < 8)
        surface = vec4(colour.rgb * swatches[swatch].rgb, 1.0);

    facing = normalize(mat3(pose) * normal);
    vec3 paint = tint.rgb;
#ifdef GLOSSY
    paint = mix(paint, _HueShift.rgb, _HueShift.a * 0.7 * pow(clamp(1.0 + dot(facing, sight), 0.0, 1.0), 2.0));
#endif
    surface.a *= tint.a;
    surface.rgb *= paint * surface.a;

#ifdef LIT
    sunShare = surface.rgb * sunlight * 0.62 * max(dot(facing, towardsSun), 0.0);
    surface.rgb = surface.rgb * mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunShare;
    shadowPoint = (worldToShadow * vec4(world.xyz + (facing * 1.5 + towardsSun) * shadowTexel, 1.0)).xyz;
#endif

#if defined(FINISHED_BY_PIXEL)
#elif defined(FACETED)
    // The same sum as finished(), taken apart into what belongs to the face and what to the corner's place.
    float covered = surface.a * covers;
    mistTint = grade * vec4(mistColour * covered, 0.0);
    haze = grade * vec4(fog.rgb * covered * fog.a, covered);
    air = vec2(fog.a, mist.a);
    surface = grade * vec4(surface.rgb, 0.0);
#elif defined(MISTED)
    surface = finished(surface, 0.0, fog);
#else
    surface = finished(surface, mist.a, fog);
#endif
}
