#version 330 core

layout(location = 0) in vec3 position;
layout(location = 3) in vec3 normal;

uniform mat4 viewProjection;

out vec3 worldNormal;
out vec3 toEye;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vec4 onNearPlane = inverse(viewProjection) * vec4(gl_Position.xy, -gl_Position.w, gl_Position.w);
    toEye = onNearPlane.xyz / onNearPlane.w - position;
    worldNormal = normal;
}
