#version 330 core

in vec4 color;

out vec4 result;

// Drawn without blending, this replaces what was there, alpha and all.
void main()
{
    result = color;
}
