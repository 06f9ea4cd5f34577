/*
 * Holds one StaminaData per fighter, rebuilt when the characters are set during a running duel.
 * DuelKnockoutBehaviour sends hits to ReceiveDamage and DuelDamageLogic calls RecoveryStamina each
 * frame; both change the value through Change and signal the result. Outside the Running state
 * StaminaOf finds nothing, so neither has any effect on stamina.
 */
namespace Knockabout.Game;

/// <summary>Keeps the stamina of a duel's fighters, and fells or kills them as hits take it away.</summary>
public sealed class DuelDamageFeature(DuelDamageConfig config) : Component
{
    private readonly Dictionary<CharacterRefs, StaminaData> _staminaStorage = [];

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly KnockoutFeature _knockoutFeature = null!;

    public Signal<CharacterRefs, float> OnChangedStamina { get; } = new();

    /// <summary>A fighter's stamina has run out; it dies next.</summary>
    public Signal<CharacterRefs> OnKnockout { get; } = new();

    public DuelDamageConfig Config => config;

    public IReadOnlyDictionary<CharacterRefs, StaminaData> StaminaStorage => _staminaStorage;

    public bool IsDuelArena => _knockoutFeature.duels.Of(_levels.currentLevel) is not null;

    public bool IsDuelRunning => _levels.state == EnumLevelState.Running && IsDuelArena;

    public void ReceiveDamage(CharacterRefs damagedCharacterRefs, CharacterRefs attackCharacterRefs)
    {
        if (StaminaOf(damagedCharacterRefs) is not { } stamina)
        {
            Log.Error("Cannot receive damage");
            return;
        }

        // GetDamage gives 0 for a rule or level missing from the config; such a hit takes no
        // stamina but still knocks the fighter down.
        Change(stamina, -config.GetDamage(_levels.currentLevel.ruleAttack, attackCharacterRefs.level));
        if (stamina.IsLeftStamina)
        {
            // The last hit raises OnKnockout in place of OnChangedStamina, so listeners that must
            // react to an empty bar need both signals.
            OnKnockout?.Invoke(damagedCharacterRefs);
            _characters.SetCharacterState(damagedCharacterRefs, EnumCharacterState.Dead);
        }
        else
        {
            _characters.SetCharacterState(damagedCharacterRefs, EnumCharacterState.KnockedOut);
            OnChangedStamina?.Invoke(damagedCharacterRefs, stamina.currentStamina);
        }
    }

    public void RecoveryStamina(CharacterRefs character, float valueRecovery)
    {
        if (StaminaOf(character) is not { } stamina)
            return;

        Change(stamina, valueRecovery);
        OnChangedStamina?.Invoke(character, stamina.currentStamina);
    }

    protected override void OnEnable()
    {
        Listen(_characters.OnAllCharactersSet, OnCharactersSpawned);
        Listen(_characters.OnCharacterRevived, OnCharactersRevived);
    }

    /// <summary>
    /// Keeps stamina between 0 and the maximum: with 10 left, a hit of 25 gives 0 and not -15,
    /// which IsLeftStamina then reports as run out.
    /// </summary>
    private static void Change(StaminaData stamina, float amount) =>
        stamina.currentStamina = Math.Clamp(stamina.currentStamina + amount, 0, stamina.maxStamina);

    private StaminaData? StaminaOf(CharacterRefs fighter) =>
        _levels.state == EnumLevelState.Running ? _staminaStorage.GetValueOrDefault(fighter) : null;

    private void OnCharactersSpawned()
    {
        // Cleared before the check, so that an arena without a running duel does not keep the last
        // duel's fighters.
        _staminaStorage.Clear();
        if (!IsDuelRunning)
            return;

        foreach (var fighter in _characters.allCharacters)
            _staminaStorage[fighter] = new StaminaData(config.Stamina);
    }

    private void OnCharactersRevived(CharacterRefs fighter)
    {
        // Adding a full bar to whatever is left is clamped to the maximum, so the player comes
        // back with full stamina.
        if (fighter.isPlayer)
            RecoveryStamina(fighter, config.Stamina);
    }
}
