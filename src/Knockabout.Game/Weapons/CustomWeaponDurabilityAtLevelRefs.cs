namespace Knockabout.Game;

/// <summary>Marks an arena on which every weapon wears out.</summary>
public sealed class CustomWeaponDurabilityAtLevelRefs : Component
{
    public int weaponDurabilityOnEquip = 1;
}
