namespace Knockabout.Desktop;

/// <summary>The stages of a frame, in the order they are drawn.</summary>
internal enum Pass
{
    Shadow,

    /// <summary>Solid things with a halo, which note in the stencil buffer where they are.</summary>
    Haloed,
    Solid,
    Ink,
    Sky,
    Halo,
    Blended,
    Ribbon,
    Film,
    XRayHalo,
    XRay,
}
