#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec3 normal;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 color;
out vec3 worldPoint;
out vec3 worldNormal;

void main()
{
    uv = texCoord;
    color = tint;
    worldPoint = position;
    worldNormal = normal;
    gl_Position = viewProjection * vec4(position, 1.0);
}
