namespace Knockabout.Playtest;

/// <summary>A kind of moment in a fight, how long to look before and after it, and how to see it come.</summary>
internal sealed class StripMoment(string name, float before, float after, Func<StripMoment.Seen, CharacterRefs, bool> comes)
{
    private readonly Dictionary<CharacterRefs, Seen> _last = [];

    public string Name => name;

    public float Before => before;

    public float After => after;

    public static StripMoment Named(string name) => name switch
    {
        "punch" => new(name, 0.4f, 0.3f, (last, fighter) => fighter.hitsCount > last.Hits),
        "knockout" => new(name, 0.4f, 0.5f,
            (last, fighter) => last.State != EnumCharacterState.KnockedOut && fighter.state == EnumCharacterState.KnockedOut),
        "standup" => new(name, 0.3f, 1.0f,
            (last, fighter) => last.State == EnumCharacterState.KnockedOut && fighter.state == EnumCharacterState.StandingUp),
        "car" => new(name, 0.3f, 1.2f, (last, fighter) => last.State != fighter.state
            && fighter.state is EnumCharacterState.KnockedOut or EnumCharacterState.Dead
            && fighter.damageSource is EnumDamageSourceType.Car or EnumDamageSourceType.ExplodeCar),
        _ => throw new PlaytestFailure("--moment is punch, knockout, standup or car."),
    };

    /// <summary>The fighter the moment has come to in the frame just played, if any.</summary>
    public CharacterRefs? Look(CharactersFeature characters)
    {
        CharacterRefs? subject = null;
        foreach (var fighter in characters.allCharacters)
        {
            if (!fighter.Exists())
                continue;
            if (subject is null && _last.TryGetValue(fighter, out var last) && comes(last, fighter))
                subject = fighter;
            _last[fighter] = new(fighter.state, fighter.hitsCount);
        }
        return subject;
    }

    public readonly record struct Seen(EnumCharacterState State, int Hits);
}
