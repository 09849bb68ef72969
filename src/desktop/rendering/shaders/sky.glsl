// The sky, on the far plane.

VARYING vec3 way;

#ifdef VERTEX
layout(location = 0) in vec2 corner;
uniform vec4 axes[3]; // right, up and forward, scaled to reach the picture's edges

void main()
{
    way = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D clouds; // density, and its slopes along x and z

void main()
{
    vec3 direction = normalize(way);
    float up = max(direction.y, 0.0);
    float low = (1.0 - up) * (1.0 - up);
    vec3 air = haze(direction);
    vec3 color = mix(zenithColor, air, low * low * 0.75 + low * 0.25);

    float offSun = 1.0 - dot(direction, towardsSun);
    float halo = glowStrength / (1.0 + 28.0 * offSun);
    color = mix(color, glowColor, halo * 0.85);
    color += glowStrength * (0.35 / (1.0 + 700.0 * offSun) + clamp(4.0 - offSun * 12000.0, 0.0, 1.0));

    vec3 cloud = texture(clouds, direction.xz / (up + 0.18) * 0.085 + time * vec2(0.0007, 0.0003)).rgb;
    float thickness = cloud.r + cloudCover * 0.6 - 0.8;
    float sunSide = clamp(0.65 - dot(cloud.gb - 0.5, towardsSun.xz) * 1.6 - thickness * 1.3, 0.0, 1.0);
    vec3 cloudShade = mix(zenithColor, fogColor, 0.72) * 0.96;
    vec3 cloudLit = mix(cloudColor, glowColor * 1.08, min(0.18 * glowStrength + halo * 1.5, 1.0));
    float cover = smoothstep(0.0, 0.11, thickness) * min(up * 5.0, 0.92);
    color = mix(color, mix(cloudShade, cloudLit, sunSide), cover);

    // Half a step of noise hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    fragment = vec4(vignetted(color) + grain / 255.0, 1.0);
}
#endif
