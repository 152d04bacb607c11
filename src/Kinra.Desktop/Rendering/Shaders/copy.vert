// A corner of the viewport's unit square, or of a part of it.
layout(location = 0) in vec2 corner;

// The source's origin and size under the whole viewport.
uniform vec4 source;

out vec2 at;

void main()
{
    at = source.xy + corner * source.zw;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
