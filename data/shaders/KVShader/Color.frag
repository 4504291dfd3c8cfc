#version 330 core

in vec2 uv;
in vec4 color; // The material's colour, premultiplied.

uniform sampler2D mainTexture; // White for a material without one.

out vec4 result;

void main()
{
    result = color * texture(mainTexture, uv);
}
