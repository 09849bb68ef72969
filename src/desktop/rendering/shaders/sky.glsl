// The sky, on the far plane. Its broad gradients are worked out at the corners of a coarse grid over the picture, and
// only the clouds, the sun and the glow close round it for each pixel: without a GPU, pixels are what costs. CLOUDY
// draws the cells in which a cloud may show, CLEAR those that are sure to have none and so never read the cloud map.

VARYING vec3 way;
VARYING vec3 air;
#ifdef CLOUDY
VARYING vec3 cloudShade;
VARYING vec3 cloudLit;
VARYING vec3 cloudSpot; // where in the cloud map, and how much cloud the height allows
#endif

#ifdef VERTEX
layout(location = 0) in vec2 corner;
uniform vec4 axes[3]; // right, up and forward, scaled to reach the picture's edges

void main()
{
    way = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);

    vec3 direction = normalize(way);
    float up = max(direction.y, 0.0);
    float low = (1.0 - up) * (1.0 - up);
    vec3 thick = haze(direction);
    float halo = glowStrength / (1.0 + 28.0 * (1.0 - dot(direction, towardsSun)));
    air = mix(mix(zenithColor, thick, low * low * 0.75 + low * 0.25), glowColor, halo * 0.85);
#ifdef CLOUDY
    cloudShade = mix(zenithColor, thick, 0.8);
    cloudLit = mix(cloudColor, glowColor * 1.12, min(0.15 * glowStrength + halo * 1.5, 1.0));
    cloudSpot = vec3(direction.xz / (up + 0.3) * 0.2 + time * vec2(0.0009, 0.0004), min(up * 4.5, 0.9));
#endif
}
#else
#ifdef CLOUDY
uniform sampler2D clouds; // density, and its slopes along x and z
#endif

void main()
{
#ifdef CLOUDY
    vec3 cloud = texture(clouds, cloudSpot.xy).rgb;
    float thickness = cloud.r + cloudCover * 0.6 - 0.84;
    float sunSide = clamp(0.85 - dot(cloud.gb - 0.5, towardsSun.xz) * 1.1 - thickness * 2.4, 0.0, 1.0);
    float cover = smoothstep(0.0, 0.07, thickness) * cloudSpot.z;
    vec3 color = mix(air, mix(cloudShade, cloudLit, sunSide), cover);
#else
    float cover = 0.0;
    vec3 color = air;
#endif

    float offSun = 1.0 - dot(way, towardsSun) * inversesqrt(dot(way, way));
    float disc = clamp(3.0 - offSun * 11000.0, 0.0, 1.0);
    color += glowStrength * (0.55 / (1.0 + 450.0 * offSun) + disc * (1.0 - cover));

    // Half a step of noise hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    fragment = vec4(vignetted(color) + grain / 255.0, 1.0);
}
#endif
