// Put before every shader, after its switches.

const vec3 TO_SUN = normalize(vec3(-0.33, 0.76, 0.58));

// A strong lavender ambient under a weak yellow sun is what tints the shadows.
const vec3 SUN = vec3(0.38, 0.35, 0.15);
const vec3 SKY = vec3(0.66, 0.66, 0.83);
const vec3 GROUND = vec3(0.78, 0.68, 0.66);
const vec3 FILL = vec3(0.09, 0.09, 0.07);

// Where the shadow of a point falls at height 0.
vec2 alongSun(vec3 point)
{
    return point.xz - TO_SUN.xz / TO_SUN.y * point.y;
}

// The shadow map is laid on the ground, and its depth is the height of whatever casts the shadow.
uniform vec4 shadowArea;

vec3 onShadowMap(vec3 point)
{
    return vec3((alongSun(point) - shadowArea.xy) / shadowArea.zw, 0.9 - point.y / 16.0);
}
