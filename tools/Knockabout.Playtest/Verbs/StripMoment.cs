namespace Knockabout.Playtest;

/// <summary>A kind of moment in a fight, how long to look before and after it, and how to see it come.</summary>
internal sealed class StripMoment(string name, float before, float after, Func<StripMoment.Seen, CharacterRefs, bool> comes)
{
    // A fall is counted once the hips have dropped this far below the floor, which lies at 0 in every arena that has one.
    private const float Below = -0.6f;

    private const float Whole = 0.999f;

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
        "shot" => new(name, 0.3f, 1.6f,
            (last, fighter) => last.Struck is null && fighter.lastDamagedLevelObject is { } prop && prop.type.IsKickable()),
        "death" => new(name, 0.8f, 1.6f, (last, fighter) => !Gone(last.State) && Gone(fighter.state)),
        "fall" => new(name, 2.4f, 1.2f, (last, fighter) => last.Hips >= Below && Hips(fighter) < Below),

        // Only a portal shrinks a fighter, and the way out takes as long again as the way in.
        "portal" => new(name, 0.3f, 1.6f, (last, fighter) => last.Scale >= Whole && fighter.Node.LocalScale.X < Whole),
        _ => throw new PlaytestFailure("--moment is punch, knockout, standup, car, shot, death, fall or portal."),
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
            _last[fighter] = new(
                fighter.state, fighter.hitsCount, fighter.lastDamagedLevelObject, Hips(fighter), fighter.Node.LocalScale.X);
        }
        return subject;
    }

    private static bool Gone(EnumCharacterState state) => state is EnumCharacterState.DeathAnimation or EnumCharacterState.Dead;

    private static float Hips(CharacterRefs fighter) => fighter.hipRagdollPart.Node.Position.Y;

    public readonly record struct Seen(EnumCharacterState State, int Hits, LevelObjectRefs? Struck, float Hips, float Scale);
}
