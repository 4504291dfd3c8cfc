#version 330 core

in vec2 uv;
in vec4 color;

uniform sampler2D mainTexture;

out vec4 result;

// Textures, vertex colours and the result are all premultiplied by their alpha.
void main()
{
    result = texture(mainTexture, uv) * color;
}
