namespace Knockabout.Game;

/// <summary>The durability of the player's helm, and a call whenever it or the reason to show it may have changed.</summary>
public sealed class HelmWatch(CharactersFeature characters, LevelsFeature levels, Action changed) : IDisposable
{
    public int Durability => characters.player?.BonusValue(EnumBonusType.HelmDurability) ?? 0;

    public void Start()
    {
        levels.OnAfterStateSet.Add(changed);
        characters.OnCharacterChangeClothes.Add(changed);
        characters.OnCharacterBonusesChanged.Add(OnBonusesChanged);
        changed();
    }

    public void Dispose()
    {
        levels.OnAfterStateSet.Remove(changed);
        characters.OnCharacterChangeClothes.Remove(changed);
        characters.OnCharacterBonusesChanged.Remove(OnBonusesChanged);
    }

    private void OnBonusesChanged(CharacterRefs fighter)
    {
        if (fighter.isPlayer)
            changed();
    }
}
