centroid in vec4 shaded;
centroid in vec3 sunlit;
centroid in vec3 shadowPoint;
in vec3 detail;

uniform sampler2DShadow shadowMap;
uniform sampler2D signs;

out vec4 result;

float sunshine()
{
#if !defined(SHADOWS)
    return 1.0;
#elif defined(MOVING)
    return textureLod(shadowMap, shadowPoint, 0.0);
#else
    vec3 tap = vec3(vec2(0.04, 0.016) / shadowArea.zw, 0.0), across = vec3(-tap.y, tap.x, 0.0);
    return 0.25 * (textureLod(shadowMap, shadowPoint + tap, 0.0) + textureLod(shadowMap, shadowPoint - tap, 0.0)
        + textureLod(shadowMap, shadowPoint + across, 0.0) + textureLod(shadowMap, shadowPoint - across, 0.0));
#endif
}

// Soft patches a few units wide, from 0 to 1.
float mottle(vec2 at)
{
    vec2 bent = at + 1.3 * sin(at.yx * vec2(0.53, 0.61));
    vec3 waves = sin(vec3(bent.x * 0.83, bent.y * 0.71, (bent.x + bent.y) * 0.29));
    return smoothstep(-1.1, 1.3, waves.x * waves.y + waves.z * 0.5);
}

void main()
{
#if defined(CAST_ON_MAP)
    result = vec4(0.0);
#elif defined(CAST_ON_GROUND)
    // Multiplies the picture. Where a building has taken the sun already, there is none left to take.
    result = vec4(mix(vec3(1.0), SKY / (SKY + SUN), sunshine() * 0.9), 1.0);
#elif defined(SILHOUETTE)
    result = vec4(0.93, 0.21, 0.47, 1.0) * 0.7;
#elif defined(SHADE)
    result = shaded;
#elif defined(DECAL)
    result = shaded * texture(signs, detail.xy, -0.6).r;
#else
    result = vec4(shaded.rgb + sunlit * sunshine(), 1.0);
#ifndef MOVING
    result.rgb *= mix(vec3(1.0), mix(vec3(0.84, 0.93, 1.0), vec3(1.1, 1.03, 0.98), mottle(detail.xy)), detail.z);
#endif
#endif
}
