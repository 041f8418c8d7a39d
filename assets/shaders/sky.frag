uniform mat4 screenToRay;

in vec2 onScreen;

out vec4 result;

void main()
{
    vec3 ray = normalize((screenToRay * vec4(onScreen, 1, 0)).xyz);
    float height = clamp(ray.y * 2.6, 0.0, 1.0);
    float nearSun = max(dot(ray, toSun.xyz), 0.0);
    vec3 glare = sunLight.rgb * 0.25 * height * nearSun * nearSun * nearSun;
    result = vec4(mix(fog.rgb, sky.rgb, height * (2.0 - height)) + glare, 1);
}
