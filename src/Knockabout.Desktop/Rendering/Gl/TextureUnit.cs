namespace Knockabout.Desktop;

/// <summary>Where the shaders find each texture. A shader's sampler has the same name in lower case.</summary>
internal enum TextureUnit
{
    Picture = 0,
    Items = 6,
    Shadows = 7,
}
