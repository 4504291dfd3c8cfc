#version 330 core

in vec2 uv;
in vec4 color;

uniform sampler2D mainTexture;

out vec4 result;

// A brush's stamp, tinted with the paint and blended over the board.
void main()
{
    result = color * texture(mainTexture, uv);
}
