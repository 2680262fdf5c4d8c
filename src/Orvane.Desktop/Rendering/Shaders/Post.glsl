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
vec3 glowAt(vec2 offset)
{
    vec4 texel = texture(source, uv + offset * settings.xy);
    return texel.rgb * texel.rgb * max(texel.a, smoothstep(0.97, 1.0, max(texel.r, max(texel.g, texel.b))) * 0.12);
}

void main()
{
    // A sample covers two pixels each way. None is skipped, or thin lights would twinkle as they move.
    int count = max(int(ceil(settings.y * float(textureSize(source, 0).y) * 0.5 - 0.01)), 1);
    vec3 sum = vec3(0.0);
    for (int y = 0; y < count; y++)
    {
        for (int x = 0; x < count; x++)
        {
            sum += glowAt((vec2(x, y) + 0.5) / float(count) - 0.5);
        }
    }
    result = vec4(sqrt(sum) / float(count), 1.0);
}
#endif

#ifdef BLUR
vec3 pair(float away)
{
    return texture(source, uv + settings.xy * away).rgb + texture(source, uv - settings.xy * away).rgb;
}

void main()
{
    result = vec4(texture(source, uv).rgb * 0.25 + pair(1.35) * 0.29 + pair(3.2) * 0.085, 1.0);
}
#endif

#ifdef BLEND
// The sum is strong where it is faint and then levels off, so a thin strip of light has a halo and a large one does not blind.
void main()
{
    vec3 sum = texture(source, uv).rgb * 1.5 + texture(glow, uv).rgb * 1.7;
    result = vec4(sum / (1.0 + max(sum.r, max(sum.g, sum.b)) * 1.25), 1.0);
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
    // A touch of contrast sinks the scenery and lifts what stands on it.
    vec3 color = scene();
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.3);
#ifdef BLOOM
    color += min(texture(glow, uv).rgb * settings.z, 1.0) * (1.0 - color);
#endif
    vec2 fromCenter = uv - 0.5;
    result = vec4(color * (1.0 - settings.w * smoothstep(0.08, 0.55, dot(fromCenter, fromCenter))), 1.0);
}
#endif
#endif
