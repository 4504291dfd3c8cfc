#version 330 core

in vec2 uv;
in vec4 color;
in vec3 worldPoint;
in vec3 worldNormal;

uniform sampler2D mainTexture;

out vec4 result;

const vec3 ToLight = normalize(vec3(-0.4, 0.8, -0.5));
const float Ambient = 0.3;

void main()
{
    // A mesh without normals is lit face by face.
    vec3 facing = cross(dFdy(worldPoint), dFdx(worldPoint));
    vec3 normal = normalize(worldNormal == vec3(0.0) ? facing : worldNormal);
    float light = mix(Ambient, 1.0, 0.5 + 0.5 * dot(normal, ToLight));
    result = texture(mainTexture, uv) * color * vec4(vec3(light), 1.0);
}
