/*
 * Recolours its lamps on each update from the injected LevelsFeature's red-light state, with
 * yellow for states other than red and green.
 */
namespace Knockabout.Content;

/// <summary>Gives lamps the colour of the red-light arena's light.</summary>
public sealed class SignalLamps : Component
{
    /// <summary>
    /// Shared by the lamps, so changing a property of one of these materials recolours whatever
    /// wears it.
    /// </summary>
    private static readonly Material Green = Tinted(0x5BFF7A);
    private static readonly Material Yellow = Tinted(0xFFD21F);
    private static readonly Material Red = Tinted(0xFF2436);

    private LevelsFeature _levels = null!;

    /// <summary>Painted white. They are yellow until they are told otherwise.</summary>
    public required MeshView[] Lamps
    {
        get;
        init
        {
            // Has to come before Show, which reads Lamps.
            field = value;
            Show(Yellow);
        }
    }

    [Inject]
    public void Construct(LevelsFeature levels) => _levels = levels;

    protected override void OnUpdate() => Show(_levels.redLightState switch
    {
        EnumRedLightState.RedLight => Red,
        EnumRedLightState.GreenLight => Green,
        _ => Yellow,
    });

    private static Material Tinted(uint colour) => new() { BaseColor = Color.Hex(colour) };

    private void Show(Material light)
    {
        foreach (var lamp in Lamps)
            lamp.Material = light;
    }
}
