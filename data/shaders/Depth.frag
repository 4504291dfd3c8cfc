#version 330 core

out vec4 result;

// The depth from 0 to 1 as three digits of base 255, the highest in red.
void main()
{
    vec3 digits = fract(min(gl_FragCoord.z, 0.999999) * vec3(1.0, 255.0, 65025.0));
    result = vec4(digits - vec3(digits.yz / 255.0, 0.0), 1.0);
}
