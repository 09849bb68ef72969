// A mesh in one colour, for the shadow map and the outlines' mask.

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;
#ifdef PARTS
// A figure's parts, each placed by its own pose; toClip then goes from the world.
layout(location = 3) in float part;
uniform mat4 parts[PARTS];
#endif

void main()
{
#ifdef PARTS
    gl_Position = toClip * (parts[int(part + 0.5)] * vec4(position, 1.0));
#else
    gl_Position = toClip * vec4(position, 1.0);
#endif
}
#else
uniform vec4 color;

void main()
{
    fragment = color;
}
#endif
