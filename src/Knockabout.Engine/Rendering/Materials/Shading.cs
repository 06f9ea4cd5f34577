namespace Knockabout.Engine;

/// <summary>The way a material is drawn.</summary>
public enum Shading
{
    /// <summary>Sun, shade, rim and gloss. Turns see-through by itself when the base colour's alpha drops below 1.</summary>
    Lit,

    /// <summary>Lit, but always blended and without a shadow.</summary>
    Faded,

    /// <summary>Lit, and eaten away as "_Dissolve" goes from 0 to 1, with a burning "_EdgeColor".</summary>
    Dissolve,

    /// <summary>Flat colour, blended: markers, decals, lines.</summary>
    Unlit,

    /// <summary>Flat colour added to what lies behind.</summary>
    Glow,

    /// <summary>See-through face on and solid at a glancing angle, in "_Fresnel_Color": shields and force walls.</summary>
    Shell,

    /// <summary>Lit, with bright ripples that drift with <see cref="Material.PictureOffset"/>: water and lava.</summary>
    Water,

    /// <summary>A swirl of "_Portal_Color" and "_Intersection_Color" around the mesh's origin, about 1 unit in radius.</summary>
    Portal,

    /// <summary>Lit, and drawn in front of everything else.</summary>
    XRay,

    /// <summary>Flat colour, blended over everything but x-ray meshes and the outlines that show through walls.</summary>
    Film,

    /// <summary>Flat colour, solid: what a lit surface costs without its lighting.</summary>
    Flat,
}
