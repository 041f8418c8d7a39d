// Averages each pixel's samples and darkens the corners.
uniform sampler2DMS picture;
uniform vec4 vignette;

in vec2 onScreen;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 sum = texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1) + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3);
    float corner = dot(onScreen, onScreen) / 2.0;
    result = sum / 4.0 * (1.0 - vignette * corner * (0.4 + 0.6 * corner));

    // A grain too fine to see breaks up the bands in smooth sand and sky.
    result.rgb += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) * result.a / 160.0;
}
