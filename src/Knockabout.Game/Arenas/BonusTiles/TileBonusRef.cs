namespace Knockabout.Game;

/// <summary>A floor tile that lights up now and then with a bonus.</summary>
public sealed class TileBonusRef : Component
{
    public EnumTileBonus type;
    public Node? toDisableAtLevelSpawned;

    /// <summary>Shown while it is lit.</summary>
    public Node visibleObject = null!;

    /// <summary>Its ordinary look, which gives way to <see cref="dynamite"/> while a fuse burns.</summary>
    public Node tile = null!;
    public Node dynamite = null!;

    /// <summary>Lit, or burning.</summary>
    public bool isActive;
    public float timeLife;
    public float timeDetonate;

    public bool IsBurning => timeDetonate > 0;

    public bool CanBeTaken => isActive && !IsBurning;
}
