namespace Knockabout.Game;

/// <summary>Gives stamina back, a little each frame, to whoever has lost some but not all of it.</summary>
public sealed class DuelDamageLogic(DuelDamageFeature feature, CharactersFeature characters) : Logic, IStart, ITick
{
    private bool _needCalculateRecovery;

    public void Start()
    {
        Listen(feature.OnChangedStamina, OnChangeStamina);
        Listen(feature.OnKnockout, OnKnockout);
    }

    public void Tick()
    {
        if (!_needCalculateRecovery)
            return;

        foreach (var fighter in characters.allCharacters)
        {
            if (feature.StaminaStorage.GetValueOrDefault(fighter) is { IsRecovering: true })
                feature.RecoveryStamina(fighter, Clock.Delta * feature.Config.SpeedRecovery);
        }
    }

    private void OnChangeStamina(CharacterRefs fighter, float stamina) => _needCalculateRecovery = true;

    // A duel ends with its first death, and the winner's bar stays as it stood.
    private void OnKnockout(CharacterRefs fighter) => _needCalculateRecovery = feature.StaminaStorage.Count != 2;
}
