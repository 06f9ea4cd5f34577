namespace Knockabout.Game;

/// <summary>The weapon sphere that a rival is walking to.</summary>
public sealed class AICharacterAtMedievalLevelData
{
    public required CharacterRefs character;
    public WeaponSphereRefs? targetWeaponSphere;
}
