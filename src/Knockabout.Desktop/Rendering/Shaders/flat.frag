#if defined(BEHIND)
uniform vec4 ink;                       // colour and opacity
in float sharpness;
out vec4 pixel;

void main()
{
    pixel = vec4(ink.rgb * ink.a, ink.a);
}
#elif defined(HULL)
uniform vec4 ink;
in float sharpness;
out vec4 pixel;

void main()
{
    pixel = vec4(ink.rgb, sharpness);
}
#else
void main()
{
}
#endif
