// What the two halves of the surface shader share. The renderer defines any of LIT, GLOSSY, SHADOWED, PICTURED, MISTED
// and FACETED.
//
// On a software renderer every instruction for a pixel counts, so a colour is finished at the corners unless something
// changes it in between.

#if defined(PICTURED) || defined(GLOSSY)
#define FINISHED_BY_PIXEL
#endif

// A faceted mesh is laid out so that each triangle's last corner is its own and carries its colour and normal. The other
// two are borrowed from neighbours, so only what comes from a corner's place may change across the face: the air's share.
#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

uniform mat4 grade;
uniform vec3 mistColour;
uniform float covers; // 0 for a surface that only adds light

// From a premultiplied colour as it leaves the surface to what reaches the eye.
vec4 finished(vec4 colour, float mist, vec4 fog)
{
    colour.a *= covers;
    colour.rgb = mix(colour.rgb, mistColour * colour.a, clamp(mist, 0.0, 1.0));
    colour.rgb = mix(colour.rgb, fog.rgb * colour.a, fog.a);
    return grade * colour;
}
