#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.999999, 1.0);
}
#endif

#if defined(FRAGMENT) && !defined(PAINT)
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
#endif

#if defined(FRAGMENT) && defined(PAINT)
uniform vec4 top, bottom, nebula, secondNebula;
uniform vec4 settings;   // Width, height, the brightness of the stars and a seed.
out vec4 result;

vec3 hash(vec2 cell)
{
    vec3 h = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    h += dot(h, h.yxz + 33.33);
    return fract((h.xxy + h.yzz) * h.zyx);
}

float noise(vec2 p)
{
    vec2 cell = floor(p);
    vec2 t = smoothstep(0.0, 1.0, p - cell);
    return mix(
        mix(hash(cell).x, hash(cell + vec2(1, 0)).x, t.x),
        mix(hash(cell + vec2(0, 1)).x, hash(cell + vec2(1, 1)).x, t.x),
        t.y);
}

float clouds(vec2 p)
{
    float sum = 0.0;
    for (float weight = 0.5; weight > 0.01; weight *= 0.54)
    {
        sum += noise(p) * weight;
        p = mat2(1.6, 1.2, -1.2, 1.6) * p + 7.0;
    }
    return sum;
}

vec3 stars(vec2 p, float cells, float share, float radius)
{
    vec3 h = hash(floor(p * cells));
    float away = length(fract(p * cells) - 0.25 - 0.5 * h.xy) / cells / max(radius, 0.55 / settings.y);
    float shine = (exp(-away * away) + 0.1 * exp(-away * 0.6)) * max(1.0 - h.z / share, 0.0);
    return mix(vec3(0.65, 0.8, 1.0), vec3(1.0, 0.9, 0.78), h.x) * shine;
}

void main()
{
    vec2 p = (gl_FragCoord.xy - settings.xy * 0.5) / settings.y + 3.0 + settings.w * 1.37;
    vec2 warp = vec2(clouds(p * 2.2), clouds(p * 2.2 + 19.0)) - 0.5;
    float first = smoothstep(0.42, 0.95, clouds(p * 1.7 + warp * 0.9));
    float second = smoothstep(0.45, 0.98, clouds(p * 1.3 - warp * 0.8 + 41.0));
    float dust = smoothstep(0.25, 0.7, clouds(p * 4.0 + warp * 1.5 + 63.0));

    vec3 color = mix(bottom.rgb, top.rgb, gl_FragCoord.y / settings.y);
    color += (nebula.rgb * nebula.a * first + secondNebula.rgb * secondNebula.a * second) * (0.4 + 0.8 * dust);
    color += (stars(p, 90.0, 0.1 + 0.25 * first, 0.0006) * 0.55
        + stars(p, 26.0, 0.16, 0.001) + stars(p, 7.0, 0.2, 0.002) * 1.4) * settings.z;

    // A grain of noise hides the steps of so dark a gradient.
    result = vec4(color + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 0.0);
}
#endif
