#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 tint;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 color;

void main()
{
    uv = texCoord;
    color = tint;
    gl_Position = viewProjection * vec4(position, 1.0);
}
