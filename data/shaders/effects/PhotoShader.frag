// A flash that settles into the look of a warm print with darkened corners.

#include "effects/effect.glsl"

uniform vec4 _Intensity;

void main()
{
    vec4 seen = texture(picture, point);
    vec2 fromCentre = point - 0.5;
    vec3 print = mix(vec3(brightness(seen.rgb)), seen.rgb, 1.12) * vec3(1.08, 1.02, 0.92);
    print *= 1.0 - dot(fromCentre, fromCentre) * 0.9;
    float flash = smoothstep(0.0, 0.1, _Intensity.x) * (1.0 - smoothstep(0.1, 0.7, _Intensity.x));
    result = vec4(mix(mix(seen.rgb, print, _Intensity.x), vec3(seen.a), flash * 0.7), seen.a);
}
