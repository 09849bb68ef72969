// A mesh in one colour, for the shadow map and the outlines' mask.

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform vec4 color;

void main()
{
    fragment = color;
}
#endif
