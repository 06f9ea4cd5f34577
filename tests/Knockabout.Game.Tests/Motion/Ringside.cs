namespace Knockabout.Game.Tests;

/// <summary>Watches real fights and keeps the figures by which their feel is judged.</summary>
internal sealed class Ringside
{
    private readonly CharactersFeature characters;
    private readonly Dictionary<CharacterRefs, CharacterRefs> aimedAt = [];
    private readonly Dictionary<CharacterRefs, Vector3> felledAt = [];

    public Ringside(CharactersFeature characters)
    {
        this.characters = characters;
        characters.OnCharacterStateSet += Note;
    }

    /// <summary>Whether each attack landed that began in reach of a standing rival and that nobody else cut short.</summary>
    public List<(string Clip, bool Landed)> Attacks { get; } = [];

    /// <summary>Attacks begun in reach that came to nothing because someone else felled the attacker or its target first.</summary>
    public int CutShort { get; private set; }

    /// <summary>Metres from where each fighter was knocked out to where it got up.</summary>
    public List<float> Throws { get; } = [];

    private void Note(CharacterRefs fighter)
    {
        if (aimedAt.Remove(fighter, out var target))
            Judge(fighter, target);

        var hip = fighter.hipRagdollPart.body.Position.Flat;
        if (fighter.state == EnumCharacterState.KnockedOut)
            felledAt[fighter] = hip;
        else if (felledAt.Remove(fighter, out var start) && fighter.state == EnumCharacterState.StandingUp)
            Throws.Add(Vector3.Distance(start, hip));

        if (fighter.state == EnumCharacterState.Attacking && RivalInReach(fighter) is { } rival)
            aimedAt[fighter] = rival;
    }

    private void Judge(CharacterRefs attacker, CharacterRefs target)
    {
        var landed = attacker.hitsPerAttackCount > 0;
        if (landed || (attacker.state == EnumCharacterState.None && IsStanding(target)))
            Attacks.Add((attacker.currentAttackClip!.Name, landed));
        else
            CutShort++;
    }

    private CharacterRefs? RivalInReach(CharacterRefs fighter) =>
        fighter.lookAtTarget?.FindAbove<CharacterRefs>() is { } rival && rival != fighter && IsStanding(rival)
        && Vector3.Distance(fighter.model.Position, rival.model.Position) <= characters.settings.ai.minDistanceToTargetToAttack
            ? rival
            : null;

    private static bool IsStanding(CharacterRefs fighter) => fighter.state is EnumCharacterState.None or EnumCharacterState.Attacking;
}
