VARYING vec2 uv;
VARYING vec4 tint;
flat VARYING vec2 style;   // How white the core burns, and how much of the background is covered.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec2 cornerStyle;
uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    uv = cornerUv;
    tint = cornerColor;
    style = cornerStyle;
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;   // Premultiplied.
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
    float core = texel.a * texel.a;
    float brightness = max(tint.r, max(tint.g, tint.b));
    vec3 light = texel.rgb * tint.rgb + (brightness - tint.rgb) * core * core * style.x;
    result = vec4(light, texel.a * style.y) * tint.a;
}
#endif
