#version 330 core

in vec2 uv;
in vec4 color;

uniform sampler2D mainTexture;

out vec4 result;

// The texture's alpha is a distance: 1 in the middle of the line and a half at its edge. The last pixel before that edge
// fades, however wide the line is drawn.
void main()
{
    float inside = 2.0 * texture(mainTexture, uv).a - 1.0;
    float pixel = 2.0 * length(vec2(dFdx(uv.y), dFdy(uv.y)));
    result = color * clamp(inside / pixel, 0.0, 1.0);
}
