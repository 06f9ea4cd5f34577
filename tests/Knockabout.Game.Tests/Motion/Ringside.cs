namespace Knockabout.Game.Tests;

/// <summary>Watches real fights and keeps the figures by which their feel is judged.</summary>
internal sealed class Ringside
{
    private readonly CharactersFeature _characters;
    private readonly Dictionary<CharacterRefs, CharacterRefs> _aimedAt = [];
    private readonly Dictionary<CharacterRefs, Vector3> _felledAt = [];

    public Ringside(CharactersFeature characters)
    {
        _characters = characters;
        characters.OnCharacterStateSet.Add(Note);
    }

    /// <summary>Whether each attack landed that began in reach of a standing rival and that nobody else cut short.</summary>
    public List<(string Clip, bool Landed)> Attacks { get; } = [];

    /// <summary>
    /// Attacks begun in reach that came to nothing because someone else felled the attacker or its target first.
    /// </summary>
    public int CutShort { get; private set; }

    /// <summary>Metres from where each fighter was knocked out to where it got up.</summary>
    public List<float> Throws { get; } = [];

    /// <summary>How fast each sole moved, in each frame that it spent on the floor under a standing fighter.</summary>
    public List<float> Slips { get; } = [];

    /// <summary>How far each limp foot was inside the floor, in each frame.</summary>
    public List<float> Dips { get; } = [];

    /// <summary>Call it every frame, on an arena whose floor is level and at least ten metres across.</summary>
    public void WatchFeet()
    {
        foreach (var fighter in _characters.allCharacters.Where(each => each.Node.Active && each.model.Position.Y > -0.1f))
        {
            foreach (var foot in new[] { fighter.Part(EnumBodyPart.FootLeft).body, fighter.Part(EnumBodyPart.FootRight).body })
            {
                var up = Vector3.Abs(foot.Rotation.Inverted * Vector3.Up);
                var sole = foot.Position.Y - Vector3.Dot(up, FighterBones.Of(Bone.FootLeft).Size) / 2;
                if (IsStanding(fighter) && sole < 0.02f)
                    Slips.Add(foot.Velocity.Flat.Length());
                else if (fighter.state == EnumCharacterState.KnockedOut && foot.Position.Flat.Length() < 5)
                    Dips.Add(-sole);
            }
        }
    }

    private void Note(CharacterRefs fighter)
    {
        if (_aimedAt.Remove(fighter, out var target))
            Judge(fighter, target);

        var hip = fighter.hipRagdollPart.body.Position.Flat;
        if (fighter.state == EnumCharacterState.KnockedOut)
            _felledAt[fighter] = hip;
        else if (_felledAt.Remove(fighter, out var start) && fighter.state == EnumCharacterState.StandingUp)
            Throws.Add(Vector3.Distance(start, hip));

        if (fighter.state == EnumCharacterState.Attacking && RivalInReach(fighter) is { } rival)
            _aimedAt[fighter] = rival;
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
        && Vector3.Distance(fighter.model.Position, rival.model.Position) <= _characters.settings.ai.minDistanceToTargetToAttack
            ? rival
            : null;

    private static bool IsStanding(CharacterRefs fighter) =>
        fighter.state is EnumCharacterState.None or EnumCharacterState.Attacking;
}
