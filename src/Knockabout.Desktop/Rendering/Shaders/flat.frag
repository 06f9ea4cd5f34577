#if defined(HULL)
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
