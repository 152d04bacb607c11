in vec2 at;

uniform sampler2D colors;
uniform sampler2D depths;

out vec4 result;

void main()
{
    result = texture(colors, at);
#ifdef DEPTH
    gl_FragDepth = texture(depths, at).r;
#endif
}
