#version 330 core

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 tint;

uniform mat4 viewProjection;
uniform float _Time;

// Four Gerstner waves, one in each component, with two directions to a vector. A direction is 0.1 long.
uniform vec4 _GDirectionAB, _GDirectionCD, _GAmplitude, _GFrequency, _GSteepness, _GSpeed;

out vec4 color;
out vec4 clipPoint;
out vec3 worldPoint;
out vec2 swellSlope;
flat out mat4 clipToWorld;

// From the settings' units to world units.
const float HeightScale = 0.1;
const float LeanScale = 0.1;

void main()
{
    vec4 alongX = 10.0 * vec4(_GDirectionAB.xz, _GDirectionCD.xz);
    vec4 alongZ = 10.0 * vec4(_GDirectionAB.yw, _GDirectionCD.yw);
    vec4 phase = _GFrequency * (alongX * position.x + alongZ * position.z) - _GSpeed * _Time;
    vec4 height = HeightScale * _GAmplitude;
    vec4 lean = LeanScale * _GSteepness * height * cos(phase);
    vec4 slope = _GFrequency * height * cos(phase);

    worldPoint = position + vec3(dot(lean, alongX), dot(height, sin(phase)), dot(lean, alongZ));
    swellSlope = vec2(dot(slope, alongX), dot(slope, alongZ));
    color = tint;
    clipToWorld = inverse(viewProjection);
    gl_Position = clipPoint = viewProjection * vec4(worldPoint, 1.0);
}
