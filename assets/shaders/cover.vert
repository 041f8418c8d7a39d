// One triangle that covers the picture, as far away as can be.
out vec2 onScreen;

void main()
{
    onScreen = vec2(gl_VertexID == 2 ? 3 : -1, gl_VertexID == 1 ? 3 : -1);
    gl_Position = vec4(onScreen, 1, 1);
}
