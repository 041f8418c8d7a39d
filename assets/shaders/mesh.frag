uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 emissive;
uniform vec4 finish;  // x: gloss, y: dissolve, z: its pattern, w: 0 when additive

in vec3 point;
in vec3 shadowPoint;
in vec4 paint;
in float haze;
flat in vec3 normal;
flat in vec3 shadeLight;
flat in vec3 directLight;
#ifdef TEXTURED
in vec2 uv;
#endif

out vec4 result;

float sunlit(vec2 offset)
{
    return textureLod(shadowMap, shadowPoint + vec3(offset * sunLight.w, 0), 0.0);
}

float sunVisibility()
{
#ifdef SOFTWARE
    float lit = (sunlit(vec2(0.5, 0.5)) + sunlit(vec2(-0.5, -0.5))) / 2.0;
#else
    float lit = (sunlit(vec2(0.9, 0.4)) + sunlit(vec2(-0.4, 0.9)) + sunlit(vec2(-0.9, -0.4)) + sunlit(vec2(0.4, -0.9))) / 4.0;
#endif
    vec2 fromCentre = abs(shadowPoint.xy - 0.5);
    return max(lit, min(max(fromCentre.x, fromCentre.y) * 50.0 - 24.0, 1.0));
}

vec3 lampsLight()
{
    vec3 sum = vec3(0);
    for (int i = 0; i < int(ambient.w); i++)
    {
        vec3 toLamp = lampPlace[i].xyz - point;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lampPlace[i].w, 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 0.8 + 0.2, 0.0);
        sum += lampLight[i].rgb * (reach * reach * reach * facing);
    }
    return sum / (1.0 + 0.3 * sum.r);
}

void main()
{
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif

    float visibility = sunVisibility();
    vec3 light = surface.rgb * surface.rgb * (shadeLight + directLight * visibility + lampsLight());

#ifdef GLOSSY
    vec3 ripple = 0.09 * sin(point.zxy * 3.1 + point.xyz * 1.7 + eye.w * 0.5);
    vec3 mirrored = reflect(normalize(point - eye.xyz), normalize(normal + ripple));
    float glint = smoothstep(0.86, 0.93, dot(mirrored, toSun.xyz)) * visibility;
    float sheen = smoothstep(0.75, 0.35, abs(mirrored.y));
    light += finish.x * (sunLight.rgb * glint * 0.45 + ambient.rgb * vec3(0.10, 0.09, 0.17) * sheen);
#endif

    vec3 shown = sqrt(light) + emissive.rgb;

#ifdef DISSOLVING
    vec3 waves = sin(point.yzx * 9.0 + sin(point.zxy * 5.0 + finish.z) * 2.0);
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.1 - finish.y;
    if (left < 0.0)
        discard;
    shown = mix(vec3(1.0, 0.55, 0.12), shown * smoothstep(0.05, 0.45, left), smoothstep(0.04, 0.09, left));
#endif

    result = vec4(mix(shown, fog.rgb, haze), finish.w) * surface.a;
}
