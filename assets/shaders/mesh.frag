uniform sampler2DShadow shadowMap;
uniform vec4 finish;

in vec4 inShade;
in vec3 sunAdds;
in vec4 inSunView;
#ifdef DISSOLVING
in vec3 worldPoint;
#endif

out vec4 result;

float sunlit(vec3 point, float x, float y)
{
    return textureLod(shadowMap, point + vec3(vec2(x, y) * sunLight.w, 0), 0.0);
}

float sunVisibility()
{
    vec3 point = inSunView.xyz / inSunView.w;
    // Shadows fade out towards the edge of the map, and beyond it there is nothing to look up.
    vec2 fromCentre = abs(point.xy - 0.5);
    float beyond = min(max(fromCentre.x, fromCentre.y) * 50.0 - 24.0, 1.0);
    if (beyond >= 1.0)
        return 1.0;
#ifdef SOFTWARE
    // Each look is filtered over four texels, which at the size of a software map is soft enough alone.
    float lit = sunlit(point, 0.0, 0.0);
#else
    float lit = (sunlit(point, 0.9, 0.4) + sunlit(point, -0.4, 0.9) + sunlit(point, -0.9, -0.4) + sunlit(point, 0.4, -0.9)) / 4.0;
#endif
    return max(lit, beyond);
}

void main()
{
    result = inShade;
#ifndef UNLIT
    result.rgb += sunAdds * sunVisibility();
#endif

#ifdef DISSOLVING
    vec3 waves = sin(worldPoint.yzx * 9.0 + sin(worldPoint.zxy * 5.0 + finish.z) * 2.0);
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.1 - finish.y;
    if (left < 0.0)
        discard;
    result.rgb = mix(vec3(1.0, 0.55, 0.12), result.rgb * smoothstep(0.05, 0.45, left), smoothstep(0.04, 0.09, left));
#endif
}
