// "Light" is linear and already exposed; a "colour" is what the screen shows, the square root of light.

layout(std140) uniform View
{
    mat4 toShadow;
    vec3 eye;         float time;
    vec3 towardsSun;  float shadowTexel;
    vec3 sunLight;    float exposure;
    vec3 skyLight;    float wind;
    vec3 groundLight; float cloudCover;
    vec3 fogColor;    float fogStart;
    vec3 zenithColor; float fogRate;
    vec3 glowColor;   float glowStrength;
    vec3 cloudColor;  float vignette;
    vec2 viewSize;    vec2 pixel;
};

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 fragment;
#endif

// Bright light rolls off towards white, where it would otherwise clip.
vec3 shown(vec3 light)
{
    vec3 square = light * light;
    return sqrt(light * inversesqrt(sqrt(1.0 + square * square)));
}

// The colour of thick air in a direction: it glows towards the sun. Fog and sky share it, so the horizon has no seam.
vec3 haze(vec3 direction)
{
    float facing = 0.5 + 0.5 * dot(direction, towardsSun);
    facing *= facing;
    return mix(fogColor, glowColor, facing * facing * 0.7 * glowStrength);
}

// How much of a thing at this distance is hidden.
float fogAt(float range)
{
    return 1.0 - exp2(-4.3 * max(range - fogStart, 0.0) * fogRate);
}

#ifdef FRAGMENT
// Every shader darkens its own pixels, which saves a pass over the whole picture.
vec3 vignetted(vec3 color)
{
    vec2 offset = gl_FragCoord.xy * pixel - 0.5;
    float outwards = 2.0 * dot(offset, offset);
    return color * (1.0 - vignette * outwards * outwards);
}
#endif
