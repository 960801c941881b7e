in vec4 paint;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 at;
#ifdef LIT
in vec3 veil;
#endif
#endif

void main()
{
    pixel = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, at);
#ifdef GREYSCALE
    texel.rgb = vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114)));
#endif
    pixel *= texel;
#ifdef LIT
    pixel.rgb += veil * texel.a;
#endif
#endif
}
