// What every shader knows of the picture being drawn. The layout mirrors SceneUniforms.
// Light is reckoned in squared colours, which is near enough to linear and costs next to nothing.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 sunViewProjection;
    vec4 eye;       // w: seconds
    vec4 toSun;     // w: the width of the finest shadow texel in the world
    vec4 sunLight;  // w: the width of a shadow texel in the map
    vec4 ambient;   // w: the number of lamps
    vec4 fog;
    vec4 fogRange;  // x: where it starts, y: 1 / its depth
    vec4 sky;
    vec4 lampPlace[MAX_LAMPS];  // w: 1 / range²
    vec4 lampLight[MAX_LAMPS];
};
