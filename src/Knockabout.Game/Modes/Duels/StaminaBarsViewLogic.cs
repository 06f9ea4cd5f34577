/*
 * Fills both bars from the stamina storage when enabled and again after the characters are set,
 * then passes on the signals of DuelDamageFeature. The bars themselves sort out whose signal it
 * is.
 */
namespace Knockabout.Game;

/// <summary>Feeds the two stamina bars.</summary>
public sealed class StaminaBarsViewLogic : Component
{
    public StaminaBarsRefs _staminaBarsRefs = null!;

    [Inject] private readonly DuelDamageFeature _stamina = null!;
    [Inject] private readonly CharactersFeature _characters = null!;

    protected override void OnEnable()
    {
        // Storage may already be filled when the view appears, and no signal would repeat those
        // values.
        OnCharactersSpawned();
        Listen(_stamina.OnChangedStamina, OnChangeStamina);
        Listen(_stamina.OnKnockout, OnKnockout);
        Listen(_characters.OnAfterAllCharactersSet, OnCharactersSpawned);
    }

    // The bars also come back in mid-fight, after a pause, so they start from the stamina that is left.
    private void OnCharactersSpawned()
    {
        // Dummies get no bar, though they may have an entry in the storage.
        foreach (var (fighter, stamina) in _stamina.StaminaStorage.Where(entry => !entry.Key.dummy))
            (fighter.isPlayer ? _staminaBarsRefs.player : _staminaBarsRefs.enemy)
                .SetInitData(fighter, stamina, _stamina.Config.CountScale);
    }

    private void OnChangeStamina(CharacterRefs fighter, float stamina)
    {
        _staminaBarsRefs.player.OnChangeStamina(fighter, stamina);
        _staminaBarsRefs.enemy.OnChangeStamina(fighter, stamina);
    }

    private void OnKnockout(CharacterRefs fighter)
    {
        // The hit that takes the last stamina raises no OnChangedStamina, so the bar is emptied
        // here.
        _staminaBarsRefs.player.OffAllScale(fighter);
        _staminaBarsRefs.enemy.OffAllScale(fighter);
    }
}
