layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 texturePoint;
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 tint;

uniform vec4 motion;  // xy: sway, z: wiggle, w: speed

vec3 place()
{
    vec3 point = (world * vec4(position, 1)).xyz;
#ifdef MOVING
    float time = eye.w * motion.w;
    float gust = sin(time + point.x * 0.6 + point.z * 0.9) + 0.4 * sin(time * 2.3 + point.z * 3.1);
    point.xz += motion.xy * gust * max(point.y - world[3].y, 0.0);
    point += motion.z * 0.5 * sin(time * vec3(1.0, 1.3, 0.8) + point.yzx * 5.0);
#endif
    return point;
}

#ifdef CASTING

void main()
{
    gl_Position = sunViewProjection * vec4(place(), 1);
}

#else

uniform vec4 materialColor;
uniform vec4 emissive;  // w: 1 when unlit
uniform mat4 textureMatrix;

out vec3 point;
out vec3 shadowPoint;
out vec4 paint;
out float haze;
flat out vec3 normal;
flat out vec3 shadeLight;
flat out vec3 directLight;
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    mat3 cofactors = mat3(cross(world[1].xyz, world[2].xyz), cross(world[2].xyz, world[0].xyz), cross(world[0].xyz, world[1].xyz));
    normal = normalize(cofactors * normalAndGlow.xyz) * sign(dot(cofactors[0], world[0].xyz));
    point = place();
    paint = color * tint * materialColor;
#ifdef TEXTURED
    uv = (textureMatrix * vec4(texturePoint, 0, 1)).xy;
#endif

    // The sky lights what faces up, and sunlit ground throws a warm light on what does not.
    float glow = max(normalAndGlow.w, emissive.w);
    float facing = dot(normal, toSun.xyz);
    vec3 bounce = sunLight.rgb * vec3(0.15, 0.10, 0.07) * (1.0 - normal.y) * (1.0 + 0.35 * facing);
    shadeLight = mix(ambient.rgb * (0.82 + 0.18 * normal.y) + bounce, vec3(1), glow);
    directLight = sunLight.rgb * max(facing, 0.0) * (1.0 - glow);

    // Looking the shadow up a little off the surface keeps it from shading itself.
    shadowPoint = (sunViewProjection * vec4(point + normal * toSun.w * 1.8, 1)).xyz * 0.5 + 0.5;
    normal *= 1.0 - glow;

    float depth = clamp((distance(point, eye.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0);
    haze = depth * (2.0 - depth);
    gl_Position = viewProjection * vec4(point, 1);
}

#endif
