// The sky's colour in any direction. Fog takes the same colour, so that far things melt into whatever is behind them.

uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 sunlight;
uniform vec3 towardsSun;

vec3 skyColour(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.5, 0.0, 1.0);
    vec3 colour = mix(zenith, horizon, low * low * low);
    float nearSun = max(dot(direction, towardsSun), 0.0);
    nearSun *= nearSun;
    nearSun *= nearSun;
    return mix(colour, sunlight * 0.6 + 0.5, nearSun * nearSun * 0.5);
}
