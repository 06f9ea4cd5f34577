namespace Knockabout.Game;

/// <summary>Marks an arena on which unarmed rivals go for the weapon spheres.</summary>
public sealed class AICharacterAtMedievalLevelRefs : Component
{
    public MedievalLevelRefs medievalLevel = null!;
    public WeaponSphereSpawnerRefs weaponSphereSpawner = null!;
    public float chanceToFindWeaponSphereAfterKnockOut;
    public float changeToFindWeaponSphereAfterUnequipWeapon;
    public List<AICharacterAtMedievalLevelData> aiCharacterAtMedievalLevelDatas = [];
}
