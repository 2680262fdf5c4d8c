VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D source, glow;
uniform vec4 settings;   // The step between samples, then the strengths of bloom and vignette.
out vec4 result;

#ifdef EXTRACT
// The scene's alpha says how much a surface glows. Effects leave no alpha, but their cores are nearly white.
vec3 glowAt(float x, float y)
{
    vec4 texel = texture(source, uv + vec2(x, y) * settings.xy);
    return texel.rgb * texel.rgb * max(texel.a, smoothstep(0.92, 1.0, max(texel.r, max(texel.g, texel.b))) * 0.25);
}

void main()
{
    result = vec4(sqrt((glowAt(-1.0, -1.0) + glowAt(1.0, -1.0) + glowAt(-1.0, 1.0) + glowAt(1.0, 1.0)) * 0.25), 1.0);
}
#endif

#ifdef BLUR
vec3 pair(float away)
{
    return texture(source, uv + settings.xy * away).rgb + texture(source, uv - settings.xy * away).rgb;
}

// A narrow peak on a wide skirt: a bright edge and a faint haze from one blur.
void main()
{
    result = vec4(texture(source, uv).rgb * 0.2 + pair(1.4) * 0.21 + pair(3.4) * 0.105 + pair(5.4) * 0.056 + pair(7.4) * 0.029, 1.0);
}
#endif

#ifdef COMPOSE
#ifdef SMOOTH
// Finds the run of an edge from the four corners of the pixel, and averages along it.
vec3 scene()
{
    const vec3 luma = vec3(0.3, 0.55, 0.15);
    vec2 reach = settings.xy * 0.5;
    float rising = dot(texture(source, uv + reach).rgb - texture(source, uv - reach).rgb, luma);
    float falling = dot(texture(source, uv + vec2(-reach.x, reach.y)).rgb - texture(source, uv + vec2(reach.x, -reach.y)).rgb, luma);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 steepness = abs(along);
    float contrast = max(steepness.x, steepness.y);
    along *= min(contrast / (min(steepness.x, steepness.y) + 0.02) * 0.38, min(contrast * 14.0, 1.15)) / (contrast + 1e-4) * settings.xy;
    return (texture(source, uv + along).rgb + texture(source, uv - along).rgb) * 0.5;
}
#else
vec3 scene()
{
    return texture(source, uv).rgb;
}
#endif

void main()
{
    vec3 color = scene();
#ifdef BLOOM
    color += min(texture(glow, uv).rgb * settings.z * 1.15, 1.0) * (1.0 - color);
#endif
    vec2 fromCenter = uv - 0.5;
    result = vec4(color * (1.0 - settings.w * smoothstep(0.08, 0.55, dot(fromCenter, fromCenter))), 1.0);
}
#endif
#endif
