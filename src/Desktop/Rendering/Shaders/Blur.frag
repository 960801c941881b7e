uniform sampler2D picture;
uniform vec2 stride;
in vec2 at;
out vec4 pixel;

const float weights[5] = float[](0.2270, 0.1946, 0.1216, 0.0541, 0.0162);

void main()
{
    // The source may be far larger than the target: two samples to a tap keep thin lines from shimmering.
    vec2 aside = (dFdx(at) + dFdy(at)) * 0.25;
    vec3 sum = vec3(0.0);
    for (int tap = -4; tap <= 4; tap++)
    {
        vec2 centre = at + stride * float(tap);
        sum += (texture(picture, centre - aside).rgb + texture(picture, centre + aside).rgb) * weights[abs(tap)];
    }
    pixel = vec4(sum * 0.5, 1.0);
}
