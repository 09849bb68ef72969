// Meshes. Each vertex works out its colour both in the sun and in the shade, fog and all, and a pixel only chooses
// between the two: without a GPU, pixels are what costs. LAMPS counts point lights; SMOOTH softens the shadows' edges;
// PARTS, when defined, is the size of an array of poses, one for each part of a figure, which places every vertex.

centroid VARYING vec4 inShade;
centroid VARYING vec3 inSun;
VARYING vec3 shadowSpot;
#if LAMPS > 0
VARYING vec3 place;
flat VARYING vec3 facing;
centroid VARYING vec3 reflected;
#endif

#ifdef VERTEX
layout(location = 0) in vec4 positionAndHeight;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;

uniform mat4 toClip;
#ifdef PARTS
layout(location = 3) in float part;
uniform mat4 parts[PARTS];
#else
uniform mat4 toWorld;
#endif
uniform vec4 tint;
uniform vec4 finish; // lit, emission, sway, 1 / the distance at which it has sunk
uniform vec4 sides;  // two-sided, additive

vec3 breeze(vec3 point)
{
    float phase = time * 1.7 + point.x * 0.35 + point.z * 0.27;
    vec2 waves = abs(fract(vec2(0.16, 0.37) * phase) * 2.0 - 1.0);
    waves = waves * waves * (6.0 - 4.0 * waves) - 1.0;
    return vec3(waves.x * 0.8 + waves.y * 0.3, 0.0, waves.x * 0.3 - waves.y * 0.4) * wind;
}

void main()
{
#ifdef PARTS
    mat4 placed = parts[int(part + 0.5)];
#else
    mat4 placed = toWorld;
#endif
    vec3 point = (placed * vec4(positionAndHeight.xyz, 1.0)).xyz;
    float range = max(distance(point, eye), 0.001);
    float height = positionAndHeight.w;
    point.y -= height * clamp(range * finish.w * 3.0 - 2.0, 0.0, 1.0);
    gl_Position = toClip * vec4(point + breeze(point) * height * finish.z, 1.0);

    // Dividing by the squared scales keeps a normal upright on a stretched mesh.
    mat3 axes = mat3(placed);
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (vertexNormal / max(squares, 1e-12)));

    // A thin sheet glows from behind as well, so it turns its normal to the sun.
    float sun = dot(normal, towardsSun);
    normal *= sides.x > 0.0 && sun < 0.0 ? -1.0 : 1.0;
    sun = mix(max(sun, 0.0), 0.3 + 0.4 * abs(sun), sides.x);
    float upness = mix(0.5 + 0.5 * normal.y, 0.85, sides.x);

    // The sky round the sun and the sunlit ground opposite add a little warmth, which keeps shaded shapes readable.
    float sunwards = dot(normal.xz, towardsSun.xz);
    float bounce = max(0.09 * sunwards, -0.04 * sunwards);
    vec3 ambient = mix(groundLight, skyLight, upness) + sunLight * bounce + exposure * finish.y;

    vec4 color = vertexColor * tint;
    vec3 albedo = color.rgb * color.rgb;
    float fog = fogAt(range);
    vec3 air = haze((point - eye) / range) * fog * (1.0 - sides.y);
    vec3 unlit = color.rgb * sqrt(exposure * (1.0 + finish.y));
    vec3 shade = mix(unlit, shown(albedo * ambient), finish.x);
    vec3 sunlit = mix(unlit, shown(albedo * (ambient + sunLight * sun)), finish.x);
    inShade = vec4(shade * (1.0 - fog) + air, 1.0 - sides.y) * color.a;
    inSun = (sunlit * (1.0 - fog) + air) * color.a;

    // Looking up the shadow a little off the surface keeps a face from shading itself.
    shadowSpot = (toShadow * vec4(point + normal * shadowTexel * 1.2, 1.0)).xyz;
#if LAMPS > 0
    place = point;
    facing = normal * (1.0 - sides.x);
    reflected = albedo * exposure * finish.x * (1.0 - fog) * color.a * color.a;
#endif
}
#else
uniform sampler2DShadow shadowMap;

float sunshine()
{
#ifdef SMOOTH
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    return 0.25 * (texture(shadowMap, shadowSpot + vec3(vec2(-0.3, 0.8) * texel, 0.0))
        + texture(shadowMap, shadowSpot + vec3(vec2(0.8, 0.3) * texel, 0.0))
        + texture(shadowMap, shadowSpot + vec3(vec2(0.3, -0.8) * texel, 0.0))
        + texture(shadowMap, shadowSpot + vec3(vec2(-0.8, -0.3) * texel, 0.0)));
#else
    return texture(shadowMap, shadowSpot);
#endif
}

#if LAMPS > 0
uniform vec4 lampPlaces[LAMPS]; // position, 1 / range squared
uniform vec4 lampLights[LAMPS];

vec3 lampLight()
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 way = lampPlaces[i].xyz - place;
        float square = max(dot(way, way), 1e-4);
        float share = square * lampPlaces[i].w;
        float left = max(1.0 - share, 0.0);
        float slant = clamp(0.25 + 0.75 * dot(facing, way) * inversesqrt(square), 0.0, 1.0);
        light += lampLights[i].rgb * (slant * left * left / (1.0 + 3.0 * share));
    }
    return light;
}
#endif

void main()
{
    vec3 color = mix(inShade.rgb, inSun, sunshine());
#if LAMPS > 0
    vec3 added = reflected * lampLight();
    color = sqrt(mix(color * color, vec3(1.0), added / (1.0 + added)));
#endif
    fragment = vec4(vignetted(color), inShade.a);
}
#endif
