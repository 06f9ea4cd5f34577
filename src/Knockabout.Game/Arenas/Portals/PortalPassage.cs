namespace Knockabout.Game;

/// <summary>Shrinks a fighter into one portal and grows it out of another.</summary>
internal sealed class PortalPassage(LevelPortalsRefs arena, Grip grip)
{
    public static void ShowLabel(CharacterRefs fighter, float alpha, float seconds)
    {
        if (fighter.levelView?.canvasGroup is not { } label)
            return;

        Tween.KillAll(label);
        label.TweenAlpha(alpha, seconds);
    }

    public IEnumerator<Wait> Carry(CharacterRefs fighter, PortalRefs entrance, List<PortalRefs> exits, Action arrived)
    {
        ChangeCharacterAlpha(fighter, enable: false);
        yield return Wait.AfterStep();
        Grip.Take(fighter);
        PutRootAt(fighter, fighter.model.Position);
        yield return Slide(fighter, entrance.center.Position, scale: 0, arena.charactersScaleDownTime);

        var exit = exits.Random();
        ChangeCharacterAlpha(fighter, enable: true);
        PutRootAt(fighter, exit.center.Position);
        yield return Slide(fighter, Doorstep(exit), scale: 1, arena.charactersScaleUpTime);

        PutRootAt(fighter, Doorstep(exit));
        yield return Wait.AfterStep();
        grip.Release(fighter);
        arrived();
    }

    // On the floor that the portal stands on, not at the height of its middle, from which a fighter let go would drop.
    private Vector3 Doorstep(PortalRefs exit) =>
        (exit.center.Position - exit.Node.Forward * arena.characterTeleportOutDistance) with { Y = exit.Node.Position.Y };

    // The model wanders off from the root, which must be under it again for the fighter to shrink on the spot.
    private static void PutRootAt(CharacterRefs fighter, Vector3 place)
    {
        fighter.Node.Position = place;
        (fighter.model.LocalPosition, fighter.ragdoll.LocalPosition) = (Vector3.Zero, Vector3.Zero);
        fighter.mainBody.Teleport(place, fighter.model.Rotation);
        fighter.ragdollAndAnimatorMixer.SnapToPose();
    }

    private Wait Slide(CharacterRefs fighter, Vector3 place, float scale, float seconds)
    {
        // Never quite nothing, or the bones could no longer be placed within the root.
        const float Speck = 0.02f;
        fighter.Node.TweenPosition(place, seconds);
        return fighter.Node.TweenScale(MathF.Max(scale, Speck), seconds)
            .Eased(arena.characterScaleEase)
            .OnUpdate(fighter.ragdollAndAnimatorMixer.SnapToPose)
            .Finished();
    }

    private void ChangeCharacterAlpha(CharacterRefs fighter, bool enable)
    {
        float alpha = enable ? 1 : 0;
        ShowLabel(fighter, alpha, arena.charactersLevelViewFadeTime);

        // One that was killed on the way is dissolving, and is left to it.
        if (fighter.IsDead)
            return;

        foreach (var view in fighter.Surfaces)
        {
            view.KillTweens();
            view.TweenAlpha(alpha, arena.timeToChangeCharactersAlpha);
        }
    }
}
