#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
uniform mat4 worldToClip;

void main()
{
#ifdef PLACED
    // The batch of what moves comes already placed in the world.
    gl_Position = worldToClip * vec4(position, 1.0);
#else
    vec4 local = vec4(position, 1.0);
    gl_Position = worldToClip * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
#endif
}
#endif

#ifdef FRAGMENT
void main()
{
}
#endif
