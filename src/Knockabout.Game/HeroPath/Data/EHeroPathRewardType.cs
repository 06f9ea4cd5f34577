namespace Knockabout.Game;

/// <summary>What a reward on the hero path gives. The numbers are saved.</summary>
public enum EHeroPathRewardType
{
    None = 0,
    Arena = 1,
    Money = 2,
    Skin = 3,
    Equipment = 4,
}
