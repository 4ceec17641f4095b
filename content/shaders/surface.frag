in vec4 surfaceColor;
#ifdef TEXTURED
in vec2 surfaceUv;
uniform sampler2D picture;
#endif
#ifdef LIT
in vec3 surfaceShine;
#endif

// Colours are premultiplied, so light that only adds is simply a colour that covers nothing.
// x: 1 to ignore alpha. y: 0 to cover nothing.
uniform vec2 blending;

out vec4 pixel;

void main()
{
    vec4 color = vec4(surfaceColor.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(picture, surfaceUv);
#endif
#ifdef LIT
    color.rgb += surfaceShine * color.a;
#endif
    color = min(color, 1.0) * max(surfaceColor.a, blending.x);
    pixel = vec4(color.rgb, max(color.a * blending.y, blending.x));
}
