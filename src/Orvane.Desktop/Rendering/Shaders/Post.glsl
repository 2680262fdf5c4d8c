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
    vec3 sum = vec3(0.0);
    for (int y = 0; y < TAPS; y++)
    {
        for (int x = 0; x < TAPS; x++)
        {
            sum += glowAt((vec2(x, y) + 0.5) / float(TAPS) - 0.5);
        }
    }
    result = vec4(sqrt(sum) / float(TAPS), 1.0);
}
#endif

#if defined(BLUR) || defined(BLEND)
vec3 blurred(sampler2D picture, vec2 step)
{
    return texture(picture, uv).rgb * 0.25
        + (texture(picture, uv + step * 1.35).rgb + texture(picture, uv - step * 1.35).rgb) * 0.29
        + (texture(picture, uv + step * 3.2).rgb + texture(picture, uv - step * 3.2).rgb) * 0.085;
}
#endif

#ifdef BLUR
void main()
{
    result = vec4(blurred(source, settings.xy), 1.0);
}
#endif

#ifdef BLEND
// The haze is blurred across already, and here down. The sum is strong where it is faint and then levels off, so a thin
// strip of light has a halo and a large one does not blind.
void main()
{
    vec3 sum = texture(source, uv).rgb * 1.5 + blurred(glow, settings.xy) * 1.7;
    result = vec4(sum / (1.0 + max(sum.r, max(sum.g, sum.b)) * 1.25), 1.0);
}
#endif

#ifdef COMPOSE
#ifdef SMOOTH
// Finds which way an edge runs from the four pixels beside this one, and blurs along it. The scene is the size of the
// picture, so its pixels are read one by one, which costs the processor less than filtering them.
vec3 scene()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(source, 0) - 1;
    vec3 c = texelFetch(source, at, 0).rgb;
    vec3 e = texelFetch(source, min(at + ivec2(1, 0), last), 0).rgb;
    vec3 w = texelFetch(source, max(at - ivec2(1, 0), 0), 0).rgb;
    vec3 n = texelFetch(source, min(at + ivec2(0, 1), last), 0).rgb;
    vec3 s = texelFetch(source, max(at - ivec2(0, 1), 0), 0).rgb;

    const vec3 luma = vec3(0.3, 0.55, 0.15);
    vec2 along = vec2(dot(n - s, luma), dot(w - e, luma)) * 0.75;
    vec2 steepness = abs(along);
    float contrast = max(steepness.x, steepness.y);
    along *= min(contrast / (min(steepness.x, steepness.y) + 0.02) * 0.38, min(contrast * 14.0, 1.0)) / (contrast + 1e-4);

    // Sampling a pixel or less either way along the edge, and averaging the two, weighs each pair of neighbours by how far
    // the edge runs their way.
    vec2 share = abs(along) / max(1.0, abs(along.x) + abs(along.y));
    return c + share.x * ((e + w) * 0.5 - c) + share.y * ((n + s) * 0.5 - c);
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
