// Copies a picture of four samples a pixel into one of a single sample. The source is counted in pixels.
in vec2 at;

uniform sampler2DMS colors;
uniform sampler2DMS depths;
uniform float pixelsPerUnit;

out vec4 result;

float depthAt(vec2 pixel)
{
    return texelFetch(depths, ivec2(pixel), 0).r * 2.0 * REACH;
}

// On a plane a point lies midway between two opposite neighbours. In a nook it lies behind them.
float nook()
{
    float here = depthAt(at), sum = 0.0, reach = min(pixelsPerUnit * 0.5, MARGIN - 1.0);
    for (int i = 0; i < 10; i++)
    {
        float share = (float(i) + 1.5) / 10.5, turn = float(i) * 2.4;
        vec2 offset = round(vec2(cos(turn), sin(turn)) * reach * share);
        float behind = here - (depthAt(at + offset) + depthAt(at - offset)) / 2.0;
        sum += smoothstep(0.0, 0.4 * share, behind) * (1.0 - smoothstep(0.4, 1.2, behind));
    }
    return sum / 10.0;
}

void main()
{
    ivec2 pixel = ivec2(at);
    result = 0.25 * (texelFetch(colors, pixel, 0) + texelFetch(colors, pixel, 1)
        + texelFetch(colors, pixel, 2) + texelFetch(colors, pixel, 3));
#ifdef DEPTH
    gl_FragDepth = max(texelFetch(depths, pixel, 0).r, texelFetch(depths, pixel, 3).r);
#endif
#ifdef NOOKS
    result.rgb *= mix(vec3(1.025), vec3(0.62, 0.54, 0.68), nook());
#endif
}
