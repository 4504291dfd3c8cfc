#version 330 core

in vec2 uv;
in vec4 color;

uniform sampler2D mainTexture;

out vec4 result;

const vec3 Luma = vec3(0.299, 0.587, 0.114);
const vec3 Darkest = vec3(0.13, 0.12, 0.15);
const vec3 Lightest = vec3(0.91, 0.90, 0.92);

// White stays short of white, so that pale pictures still stand out from the plate.
void main()
{
    vec4 texel = texture(mainTexture, uv) * color;
    result = vec4(Darkest * texel.a + (Lightest - Darkest) * dot(texel.rgb, Luma), texel.a);
}
