namespace Knockabout.Game;

/// <summary>The durability of the player's helm, and a call whenever it or the reason to show it may have changed.</summary>
public sealed class HelmWatch(CharactersFeature characters, LevelsFeature levels, Action changed) : IDisposable
{
    public int Durability => characters.player?.BonusValue(EnumBonusType.HelmDurability) ?? 0;

    public void Start()
    {
        levels.OnAfterStateSet += changed;
        characters.OnCharacterChangeClothes += changed;
        characters.OnCharacterBonusesChanged += OnBonusesChanged;
        changed();
    }

    public void Dispose()
    {
        levels.OnAfterStateSet -= changed;
        characters.OnCharacterChangeClothes -= changed;
        characters.OnCharacterBonusesChanged -= OnBonusesChanged;
    }

    private void OnBonusesChanged(CharacterRefs fighter)
    {
        if (fighter.isPlayer)
            changed();
    }
}
