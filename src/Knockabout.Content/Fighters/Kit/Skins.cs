/*
 * Packs skin colours into integers as 0xRRGGBB, the form in which looks pass them to a Figure.
 */
namespace Knockabout.Content;

/// <summary>Skin tones, light to dark.</summary>
public static class Skins
{
    public const int Shell = 0xFFD9BE;
    public const int Peach = 0xFFC49A;
    public const int Honey = 0xEDAE72;
    public const int Amber = 0xD18F58;
    public const int Chestnut = 0xB06F42;
    public const int Umber = 0x8A5434;
}
