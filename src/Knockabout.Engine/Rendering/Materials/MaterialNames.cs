namespace Knockabout.Engine;

/// <summary>The names in a <see cref="Material"/> that change how it is drawn.</summary>
public static class MaterialNames
{
    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";

    /// <summary>Switch: adds <see cref="AdditiveColor"/> to the lit colour.</summary>
    public const string Additive = "_ADDITIVE";
    public const string AdditiveColor = "_AdditiveColor";

    /// <summary>The arenas' spelling of <see cref="AdditiveColor"/>; both are added.</summary>
    public const string ArenaAdditiveColor = "_ArenaAdditiveColor";

    /// <summary>Switch: scales the saturation by <see cref="SaturationPower"/>.</summary>
    public const string Saturation = "_SATURATION";
    public const string SaturationPower = "_SaturationPower";

    /// <summary>Switch: the shade keeps its brightness but loses the ambient light's hue.</summary>
    public const string SubtractAmbientLight = "_SUBTRACT_AMBIENT_LIGHT";

    /// <summary>The strength of the rim light; 1 when unset.</summary>
    public const string Fresnel = "_Fresnel";
    public const string FresnelColor = "_Fresnel_Color";

    public const string Dissolve = "_Dissolve";
    public const string EdgeColor = "_EdgeColor";

    public const string PortalColor = "_Portal_Color";
    public const string IntersectionColor = "_Intersection_Color";

    /// <summary>
    /// Switch: paint within <see cref="ColorRange"/> of <see cref="FromColor"/> becomes <see cref="ToColor"/>, keeping its
    /// shading. The same five names ending in "_2" and "_3" make two more replacements.
    /// </summary>
    public const string ColorReplace = "_COLOR_REPLACE";
    public const string FromColor = "_From_Color";
    public const string ToColor = "_To_Color";
    public const string ColorRange = "_Color_Range";
    public const string ColorFuzziness = "_Color_Fuzziness";

    internal static bool IsCommon(string name) => name is BaseColor or Additive or Saturation or SubtractAmbientLight or Fresnel;
}
