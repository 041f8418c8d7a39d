layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in mat4 world;
layout(location = 7) in vec4 tint;

uniform vec4 motion;  // xy: sway, z: wiggle, w: speed

// A see-through pane is drawn twice, with and maybe without lamps, and must land on the same depth both times.
invariant gl_Position;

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

// Faces are flat and small, so all the light is worked out here, for the corner in the shade and in the sun. That leaves
// each pixel little more than a look at the shadow map, which is what keeps the game fluent without a graphics card.

uniform vec4 materialColor;
uniform vec4 emissive;  // w: 1 when unlit
uniform vec4 finish;    // x: gloss, y: dissolve, z: its pattern

out vec4 inShade;
out vec3 sunAdds;
out vec4 inSunView;
#ifdef DISSOLVING
out vec3 worldPoint;
#endif

vec3 worldNormal()
{
    mat3 cofactors = mat3(cross(world[1].xyz, world[2].xyz), cross(world[2].xyz, world[0].xyz), cross(world[0].xyz, world[1].xyz));
    return normalize(cofactors * normalAndGlow.xyz) * sign(dot(cofactors[0], world[0].xyz));
}

// Only meshes that a lamp may reach are drawn with lamps at all, as they take the most of the shader's work.
vec3 lampsLight(vec3 point, vec3 normal)
{
    // Every slot is gone through, as a loop of known length costs a software renderer far less than one of a length it
    // only learns while drawing. An empty slot has no light and adds nothing.
    vec3 sum = vec3(0);
    for (int i = 0; i < MAX_LAMPS; i++)
    {
        vec3 toLamp = lampPlace[i].xyz - point;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.8 + 0.2, 0.0);
        sum += lampLight[i].rgb * (reach * reach * reach * facing);
    }
    return sum / (1.0 + 0.3 * sum.r);
}

// The sky lights what faces up. Sunlit sand warms the rest, most on the viewer's side, so that a figure with the sun
// behind it can still be read.
vec3 shadeLight(vec3 normal, vec3 toEye)
{
    float bounce = (1.0 - normal.y) * (0.35 + max(dot(normal, toEye), 0.0)) * (1.0 - 0.4 * dot(normal, toSun.xyz));
    return ambient.rgb * (0.82 + 0.18 * normal.y) + sunLight.rgb * vec3(0.24, 0.20, 0.17) * bounce;
}

void main()
{
    vec3 point = place();
    vec3 normal = worldNormal();
    vec4 paint = color * tint * materialColor;
    float range = distance(eye.xyz, point);
    vec3 toEye = (eye.xyz - point) / range;

    float glow = max(normalAndGlow.w, emissive.w);
    vec3 albedo = paint.rgb * paint.rgb;
    vec3 shadeLit = shadeLight(normal, toEye);
    vec3 shade = albedo * mix(shadeLit, vec3(1), glow);
    // Firelight is added after the rest, so that it warms the ground in full sun as it does in the shade; without the
    // sun, the two together come to the same as the shade and the lamps summed.
#ifdef LAMPLIT
    vec3 lampsAdd = (sqrt(shadeLit + lampsLight(point, normal)) - sqrt(shadeLit)) * (1.0 - glow);
#else
    vec3 lampsAdd = vec3(0);
#endif
    vec3 direct = albedo * sunLight.rgb * max(dot(normal, toSun.xyz), 0.0) * (1.0 - glow);

#ifdef GLOSSY
    vec3 mirrored = reflect(-toEye, normal);
    shade += finish.x * ambient.rgb * vec3(0.09, 0.08, 0.13) * (1.0 - smoothstep(0.3, 0.8, abs(mirrored.y)));
    direct += finish.x * sunLight.rgb * vec3(0.22, 0.2, 0.36) * smoothstep(0.8, 1.0, dot(mirrored, toSun.xyz)) * (1.06 - normal.y);
#endif

    float depth = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    float haze = depth * (2.0 - depth);
    inShade = vec4(mix(sqrt(shade) + paint.rgb * lampsAdd + emissive.rgb, fog.rgb, haze), 1) * paint.a;
    sunAdds = (sqrt(shade + direct) - sqrt(shade)) * (1.0 - haze) * paint.a;

    // Looking the shadow up a little off the surface keeps it from shading itself. The map's texels are reached from
    // here, so that each pixel need only divide.
    float sunW = dot(vec4(sunViewProjection[0].w, sunViewProjection[1].w, sunViewProjection[2].w, sunViewProjection[3].w), vec4(point, 1));
    inSunView = sunViewProjection * vec4(point + normal * (toSun.w * 1.6 * min(sunW * sunW, 5.0)), 1);
    inSunView.xyz = (inSunView.xyz + inSunView.w) * 0.5;
#ifdef DISSOLVING
    worldPoint = point;
#endif
    gl_Position = viewProjection * vec4(point, 1);
}

#endif
