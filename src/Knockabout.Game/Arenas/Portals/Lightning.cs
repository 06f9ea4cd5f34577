/*
 * Shows a death by lightning but does not cause it: the caller sets the fighter's states and waits
 * for Fry to end. CreateCharactersSkeletons must run beforehand, as Fry only switches the
 * skeletons on and off. Bolts and sparks are spawned at the start and removed after the same
 * duration that the blinks share out between them.
 */
namespace Knockabout.Game;

/// <summary>The sight of a fighter being struck: bolts from the nearest tower, sparks, and its skeleton flashing.</summary>
internal sealed class Lightning(
    LevelPortalsRefs arena, CharactersSkeletonsFeature skeletons, AudioFeature audio, VibrationsFeature vibrations,
    IHaptics haptics)
{
    private const float FlickerTime = 0.15f;
    private const float OrbScatter = 0.3f;
    private const float BoltScatter = 1.5f;


    private float Duration => arena.characterDeathAnimationTime;

    public void CreateCharactersSkeletons()
    {
        skeletons.CreateSkeletonForCharacters();
        skeletons.ChangeSkeletonsLayer(Layers.Skeleton);
        foreach (var skeleton in skeletons.skeletons)
        {
            // Hidden until Fry shows it.
            skeleton.Node.Active = false;
            skeleton.mainRenderers.ForEach(view => view.Material = arena.skeletonMaterial);
        }
    }

    /// <summary>Lasts for the whole of the death, and leaves the fighter charred.</summary>
    public IEnumerator<Wait> Fry(CharacterRefs fighter)
    {
        CreateElectricStrike(fighter.model.Position);
        CreateFryingVFX(fighter);
        audio.PlaySound(EnumSound.Electricity);
        foreach (var view in fighter.Surfaces)
        {
            // Earlier tweens on the view are ended first, so they do not compete with the flicker.
            view.KillTweens();
            view.OwnMaterial.Shading = arena.defaultCharacterShader;
            view.TweenColor(arena.characterFryingColor, FlickerTime).Loop(mode: LoopMode.BackAndForth);
        }

        // Even blinks show the skeleton and odd ones hide it. With 3 seconds and 6 blinks each
        // lasts 0.5 seconds; with no blinks the fighter is charred at once.
        for (var blink = 0; blink < arena.animationBlinkCount; blink++)
        {
            skeletons.EnableDisableCharacterSkeleton(fighter, blink % 2 == 0);
            if (fighter.isPlayer && vibrations.isActive)
                haptics.Pulse(HapticStrength.Light);
            yield return Wait.Seconds(Duration / arena.animationBlinkCount);
        }

        // Needed for an odd number of blinks, whose last one leaves the skeleton showing.
        skeletons.EnableDisableCharacterSkeleton(fighter, false);
        fighter.Tint(arena.characterFriedColor);
    }

    private void CreateFryingVFX(CharacterRefs fighter)
    {
        var frying = fighter.Wreathe(arena.fryingVFX);
        // Only a rival's sparks shake the camera; the player feels the haptic pulses instead.
        foreach (var effect in frying.effectPackEffects)
            (effect.shakesCamera, effect.shakeDuration) = (!fighter.isPlayer, Duration);
        frying.Node.Destroy(Duration);
    }

    private void CreateElectricStrike(Vector3 victim)
    {
        // Without towers there are no bolts, but the rest of the death goes on.
        if (arena.teslaTowers.MinBy(each => Vector3.DistanceSquared(each.Node.Position, victim)) is not { } tower)
        {
            Log.Error("Cannot find closest tesla tower for strike");
            return;
        }

        var orb = tower.electricOrb.Position;
        // The upper end is excluded, so a range of 2 to 5 gives 2, 3 or 4 bolts.
        for (var bolts = RandomHelper.RandomFromVector(arena.electricStrikeLineRange); bolts > 0; bolts--)
        {
            var bolt = arena.electricStrikeLine.Spawn(Vector3.Zero, Quaternion.Identity, arena.Node);
            var count = RandomHelper.RandomFromVector(arena.electricStrikePointsRange);
            bolt.Points = [orb + Rng.InSphere * OrbScatter];
            // Fills in the points between the two ends. A count of 5 puts them at 1/5, 2/5 and 3/5
            // of the way, five in all with the ends; a count of 2 or less leaves a straight bolt.
            for (var i = 1; i < count - 1; i++)
                bolt.Points.Add(Vector3.Lerp(orb, victim, (float)i / count) + Rng.InSphere * BoltScatter);
            bolt.Points.Add(victim + Vector3.Up * Rng.Range(0.1f, 1));
            bolt.Node.Destroy(Duration);
        }
    }
}
