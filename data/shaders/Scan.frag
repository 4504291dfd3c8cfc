#version 330 core

in vec2 uv;
in vec4 color;

uniform sampler2D mainTexture;
uniform float _jiaodu;      // Degrees by which the scan is turned against the picture, anticlockwise.
uniform float _runningTime; // Seconds since the scan left the foot of the picture.

out vec4 result;

const float CrossingTime = 0.74;
const float Trail = 0.26;
const float Cells = 30.0;
const float Cover = 0.55; // Below 1, the light partly adds to the picture instead of hiding it.
const vec3 Glow = vec3(0.6, 0.8, 0.85);

// A bright line climbs the piece and leaves a fading grid behind it. Only the picture's silhouette is used.
void main()
{
    float turn = radians(_jiaodu);
    vec2 point = mat2(cos(turn), -sin(turn), sin(turn), cos(turn)) * (uv - 0.5) + 0.5;
    float behind = _runningTime / CrossingTime - point.y;

    float line = 1.0 - smoothstep(0.004, 0.014, abs(behind));
    float trail = smoothstep(-0.006, 0.0, behind) * (1.0 - smoothstep(0.0, Trail, behind));
    vec2 inCell = abs(fract(point * Cells) - 0.5);
    float grid = smoothstep(0.42, 0.5, max(inCell.x, inCell.y));

    float strength = max(line, trail * (0.45 + 0.4 * grid));
    result = vec4(mix(Glow, vec3(1.0), max(line, grid)), Cover) * strength * texture(mainTexture, uv).a * color.a;
}
