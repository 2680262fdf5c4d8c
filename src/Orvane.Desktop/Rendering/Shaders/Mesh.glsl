// Facets are small and flat, so light is worked out at the corners. Only shadows and lamps need a look-up for each pixel.
VARYING vec4 base;   // Everything but the key light and the lamps; in alpha, glow or opacity.
#ifdef SHADOWS
VARYING vec3 keyed;
VARYING vec3 shadowPoint;
#endif
#ifdef LAMPS
VARYING vec3 lampResponse;
VARYING vec2 lampPoint;
#endif
#ifdef DISSOLVE
VARYING vec4 dissolve;   // The place in the world, and how much is gone.
VARYING vec3 edgeColor;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 weights;   // Emission and accent.
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 accent;
layout(location = 9) in vec4 flash;
layout(location = 10) in vec4 surface;  // Rim, gloss, dissolve and hollowness.

uniform mat4 worldToClip, worldToShadow, worldToLamp;
uniform vec4 eye, toKey, keyLight, skyLight, groundLight, rimLight, fogColor, mistColor, fogRange, shadowTexel;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = worldToClip * vec4(world, 1.0);

    // Dividing by the squared scale keeps the normals of a stretched mesh true.
    vec3 scaled = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-12);
    vec3 n = normalize(vec3(dot(rowX.xyz, scaled), dot(rowY.xyz, scaled), dot(rowZ.xyz, scaled)) + 1e-9);
    float range = distance(eye.xyz, world);
    vec3 toEye = (eye.xyz - world) / range;
    float grazing = 1.0 - max(dot(n, toEye), 0.0);

    vec3 albedo = color.rgb * tint.rgb * mix(vec3(1.0), accent.rgb, weights.y);
    albedo *= albedo;
    float emission = weights.x * accent.w;
    float lit = surface.y < 0.0 ? 0.0 : 1.0 - 0.85 * min(emission, 1.0);

    float facing = max(dot(n, toKey.xyz), 0.0);
    float highlight = max(dot(n, normalize(toKey.xyz + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 key = keyLight.rgb * (albedo + (albedo * 1.6 + 0.12) * highlight * highlight * surface.y) * facing * lit;

    // A little light from the camera keeps the sides that the player sees from going black.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (0.62 + 0.36 * (1.0 - grazing));
    vec3 rim = rimLight.rgb * (albedo * 0.9 + 0.16) * grazing * grazing * surface.x;

    // What glows is hottest where it faces the eye, which gives it a shape.
    float heat = emission * mix(2.7, 1.3, grazing);
    vec3 rest = (albedo * ambient + rim) * lit + albedo * (surface.y < 0.0 ? max(1.0, heat) : heat);
    rest = mix(rest, flash.rgb * flash.rgb * (1.0 + facing), flash.a * flash.a);

    float fog = smoothstep(fogRange.x, fogRange.y, range);
    float mist = clamp((world.y - fogRange.z) / (fogRange.w - fogRange.z), 0.0, 1.0);
    float clear = (1.0 - fog) * (1.0 - mist);
    key *= clear * (1.0 - flash.a * flash.a);
    base = vec4(rest * clear + mix(mistColor.rgb * mist, fogColor.rgb, fog), min(emission * emission, 1.0) * clear);

#if defined(TRANSLUCENT) || defined(ADDITIVE)
    base.rgb = rest;
    base.a = color.a * tint.a * mix(1.0, 0.06 + grazing * grazing * 1.3, surface.w) * (1.0 - surface.z) * (1.0 - fog);
#endif
#ifdef SHADOWS
    keyed = key;
    shadowPoint = (worldToShadow * vec4(world + n * shadowTexel.y * 1.1, 1.0)).xyz;
#else
    base.rgb += key;
#endif
#ifdef LAMPS
    lampResponse = (albedo * 9.0 + 0.25) * (0.75 + 0.25 * n.y) * lit * clear;
    lampPoint = (worldToLamp * vec4(world + n * 0.5, 1.0)).xy;
#endif
#ifdef DISSOLVE
    dissolve = vec4(world, surface.z);
    edgeColor = accent.rgb * accent.rgb * 3.0;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;
uniform vec4 shadowTexel;
out vec4 result;

// Dark colours stay as they were painted; bright ones roll off with most of their hue kept, and the brightest burn towards white.
vec3 toneMap(vec3 light)
{
    float peak = max(light.r, max(light.g, light.b));
    vec3 hue = mix(light, vec3(peak), clamp(peak * 0.1 - 0.14, 0.0, 0.6));
    vec3 load = mix(hue, vec3(peak), 0.72);
    return sqrt(hue * inversesqrt(1.0 + load * load * 0.92));
}

#ifdef SHADOWS
float sunlight()
{
#ifdef SOFTSHADOWS
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
    {
        sum += texture(shadowMap, shadowPoint + vec3(vec2(i % 3 - 1, i / 3 - 1) * shadowTexel.x, -0.0001));
    }
    float sun = sum / 9.0;
#else
    float sun = texture(shadowMap, shadowPoint);
#endif
    vec2 fromCenter = abs(shadowPoint.xy - 0.5);
    return max(sun, clamp(max(fromCenter.x, fromCenter.y) * 40.0 - 19.0, 0.0, 1.0));
}
#endif

void main()
{
    vec4 light = max(base, 0.0);
#ifdef SHADOWS
    light.rgb += max(keyed, 0.0) * sunlight();
#endif
#ifdef LAMPS
    vec3 lamp = texture(lampMap, lampPoint).rgb;
    light.rgb += lamp * lamp * max(lampResponse, 0.0);
#endif
#ifdef DISSOLVE
    vec3 wave = sin(dissolve.xyz * vec3(4.1, 7.0, 4.7) + 1.7 * sin(dissolve.yzx * 3.3));
    float margin = 0.5 + (wave.x + wave.y + wave.z) / 6.0 - dissolve.w;
    if (margin < 0.0)
    {
        discard;
    }
    light = mix(vec4(edgeColor, 1.0), light, smoothstep(0.02, 0.09, margin));
#endif

    result = vec4(toneMap(light.rgb), light.a);
#if defined(TRANSLUCENT)
    result = vec4(result.rgb, 1.0) * min(light.a, 1.0);
#elif defined(ADDITIVE)
    result = vec4(result.rgb, 0.2) * min(light.a, 1.0);
#elif defined(CUTOUT)
    result.a = 1.0;
#endif
}
#endif
