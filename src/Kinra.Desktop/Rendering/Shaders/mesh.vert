layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in ivec3 traits; // finish, colour slot, joint

const int MOTTLED = 1, WORN = 2, BRIGHT = 3, UNLIT = 4;

uniform mat4 view;
#ifdef MOVING
uniform mat4 joints[JOINT_COUNT];
uniform vec3 slots[SLOT_COUNT];
#endif

centroid out vec4 shaded;
centroid out vec3 sunlit;
centroid out vec3 shadowPoint;
out vec3 detail;

void main()
{
    vec3 point = position, facing = normal, albedo = color.rgb;
#ifdef MOVING
    mat4 joint = joints[traits.z];
    point = (joint * vec4(position, 1.0)).xyz;
    facing = normalize(mat3(joint) * normal);
    albedo = min(albedo * slots[traits.y], 1.0);
#endif

#if defined(CAST_ON_MAP)
    gl_Position = vec4(onShadowMap(point) * 2.0 - 1.0, 1.0);
#elif defined(CAST_ON_GROUND)
    point.xz = alongSun(point);
    point.y = SHADE_HEIGHT;
    shadowPoint = onShadowMap(point);
    gl_Position = view * vec4(point, 1.0);
#elif defined(SILHOUETTE)
    // A little nearer than it is, so that the ground never counts as hiding the feet.
    gl_Position = view * vec4(point, 1.0) - vec4(0.0, 0.0, 0.4 / REACH, 0.0);
#elif defined(SHADE) || defined(DECAL)
    shaded = vec4(albedo, 1.0) * color.a;
    detail = normal;
    gl_Position = view * vec4(point, 1.0);
#else
    float glow = traits.x == UNLIT ? 1.0 : traits.x == BRIGHT ? 0.6 : 0.0;
    vec3 ambient = mix(GROUND, SKY, facing.y * 0.5 + 0.5) + FILL * max(facing.x, 0.0);
    shaded = vec4(albedo * mix(ambient, vec3(1.0), glow), 1.0);
    sunlit = albedo * SUN * smoothstep(-0.05, 0.8, dot(facing, TO_SUN)) * (1.0 - glow);
    shadowPoint = onShadowMap(point + facing * 0.07 + TO_SUN * 0.02);
    detail = vec3(point.xz, traits.x == MOTTLED ? 1.0 : traits.x == WORN ? 0.22 : 0.0);
    gl_Position = view * vec4(point, 1.0);
#endif
}
