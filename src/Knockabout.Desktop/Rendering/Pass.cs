namespace Knockabout.Desktop;

/// <summary>The stages of a frame, in the order they are drawn.</summary>
internal enum Pass
{
    Shadow,

    /// <summary>Solid things with a halo, which note in the stencil buffer where they are.</summary>
    Haloed,

    /// <summary>Solid things; those of a figure that shows through note in the stencil buffer which figure is in front.</summary>
    Solid,
    Ink,
    Sky,
    Halo,

    /// <summary>Figures where something else hides them, over what hides them.</summary>
    Behind,
    Blended,
    Ribbon,
    Film,
    XRayHalo,
    XRay,
}
