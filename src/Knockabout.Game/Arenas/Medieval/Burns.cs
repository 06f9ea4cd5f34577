/*
 * Shows burning with flames and a darkened tint, keeping its state in the arena's two
 * dictionaries. Prepare must run first for a fighter: BurnInCharacter and PutOut ignore one
 * without an entry, and a null entry means that it has not burned yet.
 */
namespace Knockabout.Game;

/// <summary>The sight of a fighter on fire: flames all over it, and soot that comes and goes.</summary>
internal sealed class Burns(MedievalLevelRefs arena)
{
    private const float DarkestToChar = 0.3f;

    private static readonly Vector3 Luma = new(0.2126f, 0.7152f, 0.0722f);

    public void Prepare(CharacterRefs fighter)
    {
        arena.charactersBurningVFX[fighter] = fighter.Wreathe(arena.burningVFX);
        arena.charactersBurningRoutines[fighter] = null;
        SetFlames(fighter, false);
    }

    public void BurnInCharacter(CharacterRefs fighter)
    {
        if (!arena.charactersBurningRoutines.TryGetValue(fighter, out var ending))
            return;

        // Stopping the earlier ending restarts the full time: with a duration of 3, hits at 0 and
        // 2 seconds put the flames out at 5.
        ending?.Stop();
        SetFlames(fighter, true);
        arena.charactersBurningRoutines[fighter] = arena.DelayedCall(arena.burningDuration, () => SetFlames(fighter, false));
        foreach (var view in fighter.Surfaces)
            Char(view);
    }

    public void PutOut(CharacterRefs fighter)
    {
        if (!arena.charactersBurningRoutines.TryGetValue(fighter, out var ending))
            return;

        ending?.Stop();
        SetFlames(fighter, false);
        fighter.Tint(Color.White);
    }

    private void Char(MeshView view)
    {
        view.KillTweens();
        var own = view.OwnMaterial.BaseColor;
        // The weights add up to 1, so a grey of 0.5 scores 0.5 and is charred, while one of 0.2 is
        // dark enough already.
        if (Vector3.Dot(own.ToVector().AsVector3(), Luma) <= DarkestToChar)
            return;

        view.TweenColor(arena.characterBurningColor, arena.burnInOutTime)
            .Then(() => view.TweenColor(own, arena.burnInOutTime).After(arena.burningDuration));
    }

    private void SetFlames(CharacterRefs fighter, bool on)
    {
        foreach (var flames in arena.charactersBurningVFX[fighter].allParticleSystems)
            flames.Emitting = on;
    }
}
