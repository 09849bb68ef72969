// Particles and ribbons.

VARYING vec4 color;
VARYING vec2 rim;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec2 vertexRim;
layout(location = 3) in float cover;
layout(location = 4) in float lit;
uniform mat4 toClip;

void main()
{
    vec3 light = mix(groundLight, skyLight, 0.75) + sunLight * 0.25;
    vec3 own = mix(vertexColor.rgb, shown(vertexColor.rgb * vertexColor.rgb * light), lit);
    float range = max(distance(position, eye), 0.001);
    color = vec4(mix(own, haze((position - eye) / range) * cover, fogAt(range)), cover) * vertexColor.a;
    rim = vertexRim;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main()
{
    float inside = max(1.0 - dot(rim, rim), 0.0);
    fragment = vec4(vignetted(color.rgb), color.a) * inside * inside;
}
#endif
