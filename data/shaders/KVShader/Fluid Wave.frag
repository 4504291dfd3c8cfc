#version 330 core

in vec3 worldNormal;
in vec3 toEye;

uniform vec4 _Color;
uniform float _Smooth;

out vec4 result;

const vec3 ToSun = normalize(vec3(-0.3, 0.8, 0.5));

void main()
{
    vec3 normal = normalize(worldNormal);
    vec3 eye = normalize(toEye);
    float diffuse = mix(0.25, 1.0, max(dot(normal, ToSun), 0.0));
    float sheen = pow(1.0 - abs(dot(normal, eye)), 4.0);
    float highlight = pow(max(dot(normal, normalize(ToSun + eye)), 1e-4), 16.0 * _Smooth);
    vec3 lit = mix(_Color.rgb * diffuse, vec3(1.0), min(0.5 * (sheen + highlight), 1.0));
    result = vec4(lit, 1.0) * _Color.a;
}
