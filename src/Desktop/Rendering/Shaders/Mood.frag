uniform sampler2D picture;
uniform float defeat, victory; // each from 0 to 1
in vec2 at;
out vec4 pixel;

void main()
{
    vec3 color = texture(picture, at).rgb;
    float grey = dot(color, vec3(0.299, 0.587, 0.114));
    vec3 sombre = mix(color, vec3(grey), 0.85) * vec3(0.8, 0.48, 0.5);
    vec3 golden = mix(color, vec3(grey), 0.3) * vec3(1.15, 1.02, 0.7) + vec3(0.14, 0.09, 0.0);
    pixel = vec4(mix(mix(color, sombre, defeat), golden, victory), 1.0);
}
