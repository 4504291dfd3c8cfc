#version 330 core

in vec4 color;
in vec4 clipPoint;
in vec3 worldPoint;
in vec2 swellSlope;
flat in mat4 clipToWorld;

uniform sampler2D _RefractionTex;
uniform sampler2D _CameraDepthTexture;
uniform float _Time;

out vec4 result;

const vec3 Sky = vec3(0.8, 0.92, 1.0);
const vec3 ToSun = normalize(vec3(-0.3, 0.8, 0.5));
const float Murk = 0.3;
const float Refraction = 0.04;
const float FoamDepth = 0.15;

vec3 toWorld(vec2 onScreen, float depth)
{
    vec4 point = clipToWorld * vec4(vec3(onScreen, depth) * 2.0 - 1.0, 1.0);
    return point.xyz / point.w;
}

// How much water the line of sight crosses before it meets something solid; negative for a thing in front of the water.
float waterAt(vec2 onScreen, vec3 sight)
{
    ivec2 size = textureSize(_CameraDepthTexture, 0);
    vec3 digits = texelFetch(_CameraDepthTexture, clamp(ivec2(onScreen * size), ivec2(0), size - 1), 0).rgb;
    float depth = min(dot(digits, 1.0 / vec3(1.0, 255.0, 65025.0)), 1.0);
    return dot(toWorld(onScreen, depth) - worldPoint, sight);
}

// Ripples too fine for the mesh.
vec2 rippleSlope(vec2 at)
{
    vec2 warped = at + 0.35 * sin(1.3 * at.yx + 0.7 * _Time);
    return 0.07 * (cos(warped * vec2(3.1, 3.7) + 1.3 * _Time) + cos(dot(warped, vec2(4.3, -2.9)) - 1.7 * _Time));
}

void main()
{
    vec2 onScreen = clipPoint.xy / clipPoint.w * 0.5 + 0.5;
    vec3 sight = normalize(worldPoint - toWorld(onScreen, 0.0));
    vec2 slope = swellSlope + rippleSlope(worldPoint.xz);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float straight = waterAt(onScreen, sight);
    vec2 bent = onScreen + Refraction * normal.xz * min(straight, 1.0);
    if (waterAt(bent, sight) < 0.0)
        bent = onScreen;

    vec3 seen = mix(color.rgb, texture(_RefractionTex, bent).rgb, exp(-Murk * max(waterAt(bent, sight), 0.0)));
    seen = mix(seen, Sky, pow(1.0 - abs(dot(normal, sight)), 4.0));
    float glint = pow(max(dot(normal, normalize(ToSun - sight)), 0.0), 400.0);
    float foam = 1.0 - smoothstep(0.0, FoamDepth, straight);
    result = vec4(mix(seen, vec3(1.0), min(0.35 * glint + 0.7 * foam, 1.0)), 1.0);
}
