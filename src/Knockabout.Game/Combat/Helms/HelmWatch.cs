namespace Knockabout.Game;

/// <summary>The durability of the player's helm, and a call whenever it or the reason to show it may have changed.</summary>
public sealed class HelmWatch(CharactersFeature characters, LevelsFeature levels, Action changed) : IDisposable
{
    private readonly Subscriptions _heard = new();

    public int Durability => characters.player?.BonusValue(EnumBonusType.HelmDurability) ?? 0;

    public void Start()
    {
        _heard.Listen(levels.OnAfterStateSet, changed);
        _heard.Listen(characters.OnCharacterChangeClothes, changed);
        _heard.Listen(characters.OnCharacterBonusesChanged, OnBonusesChanged);
        changed();
    }

    public void Dispose() => _heard.Dispose();

    private void OnBonusesChanged(CharacterRefs fighter)
    {
        if (fighter.isPlayer)
            changed();
    }
}
