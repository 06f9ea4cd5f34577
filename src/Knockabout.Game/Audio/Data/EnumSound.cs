/*
 * Keys for sound effects: each SoundSettings carries one as its type, AudioConfig.AllSounds finds
 * settings by it, and callers pass it to AudioFeature.PlaySound.
 */
namespace Knockabout.Game;

/// <summary>The sound effects.</summary>
public enum EnumSound
{
    /// <summary>
    /// Also what a SoundSettings holds when its type is left unset.
    /// </summary>
    None = 0,
    Whoosh = 1,
    Hit = 2,
    Shoot = 3,
    RedGreenLight = 4,
    CharacterBuy = 5,
    CharacterSelect = 6,
    ClothEquip = 7,
    ClothUnequip = 8,
    LevelStart = 9,
    LevelSelect = 10,
    PopupShow = 11,
    PopupHide = 12,
    ButtonClick = 13,
    HeadHit = 14,
    LevelWin = 15,
    LevelLose = 16,
    DynamiteExplosion = 17,
    IceCrack = 18,
    CannonShot = 19,
    Fuse = 20,
    AllieGoal = 21,
    EnemyGoal = 22,
    ArrowHit = 23,
    ArrowHitWood = 24,
    TennisRacketHit = 25,
    Electricity = 26,
}
