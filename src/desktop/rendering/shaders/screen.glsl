// Passes that read one picture and cover another; a define chooses which.

VARYING vec2 spot;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
    spot = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, -1.0, 1.0);
}
#else
uniform sampler2D source;
uniform vec4 settings;

#if defined(OUTLINE)
// settings: the line's width as a share of the picture's width and height
vec4 around(vec2 way)
{
    return max(texture(source, spot + way * settings.xy), texture(source, spot - way * settings.xy));
}

void main()
{
    vec4 near = max(around(vec2(1.0, 0.0)), max(around(vec2(0.5, 0.87)), around(vec2(-0.5, 0.87))));
    fragment = near * (1.0 - 0.93 * texture(source, spot).a);
}

#elif defined(BRIGHT)
// settings: threshold
vec3 excess(vec2 offset)
{
    vec3 color = texture(source, spot + offset * pixel).rgb;
    return color * smoothstep(settings.x, 1.0, dot(color, vec3(0.4, 0.5, 0.1)));
}

void main()
{
    fragment = vec4(0.25 * (excess(vec2(-1, -1)) + excess(vec2(1, -1)) + excess(vec2(-1, 1)) + excess(vec2(1, 1))), 1.0);
}

#elif defined(BLUR)
// settings: one step along the blur. Five blended look-ups stand for a bell curve of nine.
vec4 pair(float steps)
{
    return texture(source, spot + settings.xy * steps) + texture(source, spot - settings.xy * steps);
}

void main()
{
    fragment = texture(source, spot) * 0.227 + pair(1.385) * 0.3162 + pair(3.231) * 0.0703;
}

#elif defined(COMPOSE)
// settings: bloom, lens distortion
uniform sampler2D glow;

void main()
{
    vec2 offset = spot - 0.5;
    float outwards = dot(offset * viewSize, offset * viewSize) * 4.0 / dot(viewSize, viewSize);
    vec2 bent = 0.5 + offset * (1.0 - settings.y * (1.0 - outwards));
    vec3 color = texture(source, bent).rgb;
    fragment = vec4(color + (1.0 - color) * texture(glow, bent).rgb * settings.x, 1.0);
}
#endif
#endif
