uniform sampler2D picture, mask, view, blurred;
uniform vec3 given; // 1 or 0 for each of mask, view and blurred
in vec2 at;
out vec4 pixel;

void main()
{
    vec4 front = texture(picture, at);

    // Panels frost the view; soft shadows and the edges of letters are too faint to.
    float cover = mix(front.a, texture(mask, at).r, given.x);
    float frost = smoothstep(0.25, 0.5, cover) * given.z;
    vec4 behind = mix(vec4(texture(view, at).rgb, 1.0) * given.y, vec4(texture(blurred, at).rgb, 1.0), frost);
    pixel = front + behind * (1.0 - front.a);
}
