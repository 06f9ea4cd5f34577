namespace Knockabout.Game;

/// <summary>How often rivals come from a country. The weights need not add up to one.</summary>
public sealed class CountryChanceSettings
{
    public string country = "";
    public float chance;
}
