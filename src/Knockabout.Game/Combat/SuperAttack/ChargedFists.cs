namespace Knockabout.Game;

/// <summary>The glow on the hands of a fighter whose super attack is ready, and their trails while it is thrown.</summary>
public sealed class ChargedFists(CharactersSettings settings)
{
    private const float AfterglowTime = 1;

    private readonly Dictionary<CharacterRefs, List<Node>> _effects = [];

    public void Forget() => _effects.Clear();

    public void CreateHandsGlows(CharacterRefs fighter) => PutOnHands(fighter, settings.superAttackGlowTemplate);

    // Only what is on the hands now burns out, so a fighter that recharges at once keeps its new glow.
    public void MakeCharacterSuperAttack(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.SuperAttack)
            return;

        PutOnHands(fighter, settings.superAttackTrailTemplate);
        foreach (var effect in _effects[fighter])
            effect.Destroy(AfterglowTime);
    }

    public void ChangeVisibleEffectsSuperAttack(CharacterRefs fighter, bool visible)
    {
        foreach (var effect in EffectsOf(fighter))
            effect.Active = visible;
    }

    private List<Node> EffectsOf(CharacterRefs fighter)
    {
        if (!_effects.TryGetValue(fighter, out var worn))
            _effects[fighter] = worn = [];
        worn.RemoveAll(effect => effect.IsDestroyed);
        return worn;
    }

    private void PutOnHands(CharacterRefs fighter, Node template)
    {
        foreach (var hand in (Node[])[fighter.Part(EnumBodyPart.HandLeft).Node, fighter.Part(EnumBodyPart.HandRight).Node])
            EffectsOf(fighter).Add(template.Spawn(hand.Position, parent: hand));
    }
}
