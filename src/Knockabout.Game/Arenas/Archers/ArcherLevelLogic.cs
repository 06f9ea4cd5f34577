/*
 * On entering the arena, one archer is spawned for each spawn point, given a bow, a warning line
 * and a target, and added to the arena's list. During the fight, Tick counts down a timer held on
 * the arena, then picks a random pattern and lets it schedule the archers' draws. The arrows
 * themselves are loosed later by each ArcherShooter, on its animation's cue.
 */
namespace Knockabout.Game;

/// <summary>Lines up an arena's archers and calls their volleys.</summary>
public sealed class ArcherLevelLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<ArcherLevelRefs>(levels), ITick
{
    private const string BowHand = "hand.L";

    public void Tick()
    {
        if (Fight is not { archersAttackPatterns.Count: > 0 } range)
            return;

        if (range.timeToEndPattern > 0)
        {
            range.timeToEndPattern -= Clock.Delta;
            return;
        }

        // Making the pattern may reassign the archers' targets, so it comes before the shots are
        // scheduled. Execute fills in timeToEnd, which must be read after it. With four archers
        // one by one, a 2 s clip, a 0.5 s delay and a 1 s pause, the next volley comes after 2 + 4
        // * 0.5 + 1 = 5 s.
        var volley = Rng.Pick(range.archersAttackPatterns).GetPattern(range);
        volley.Execute();
        range.timeToEndPattern = volley.timeToEnd + range.delayBetweenAttackPatterns;
    }

    protected override void Enter(ArcherLevelRefs arena)
    {
        Clock.FixedStep = characters.settings.fixedTimeScaleAtSlowMo;
        foreach (var (index, point) in arena.archersSpawnPoints.Index())
        {
            var archer = SpawnArcher(arena, point);
            // List order follows the spawn points, and the patterns use an archer's index here to
            // choose its beat and target.
            arena.archers.Add(archer);
            // Too few targets gives null here: that archer never turns and shoots along its own
            // forward. Patterns re-pair targets only when both counts match.
            archer.shootTarget = arena.archersShootTargets.ElementAtOrDefault(index);
            if (archer.shootTarget is null)
                Log.Error($"Archer cannot got shoot target with index : {index}");
        }

        arena.archersShootTargets.ForEach(target => target.SetParent(arena.Node));
    }

    private static ArcherShooter SpawnArcher(ArcherLevelRefs range, Node point)
    {
        var body = Extras.Spawn(
            range.archerTemplate, point.Position, point.Forward, range.archersParent, range.archerAnimatorController);
        Extras.Pin(body);
        body.animator.RootMotion = false;

        // The bones stay, since they are what is drawn, but nothing may touch them: least of all the archer's own arrows.
        foreach (var bone in body.ragdoll.FindAllBelow<Collider>())
            bone.Enabled = false;

        return body.model.Add(new ArcherShooter
        {
            archerLevel = range,
            character = body,
            bow = GiveBow(range, body),
            attackLine = GiveLine(range, body),
        });
    }

    private static Node? GiveBow(ArcherLevelRefs range, CharacterRefs archer)
    {
        // Without the hand there is no bow, and an archer without a bow still plays its animation
        // but looses nothing.
        if (archer.model.FindInChildren(BowHand) is not { } hand)
        {
            Log.Error($"Cannot find left hand at : {archer.id}");
            return null;
        }

        var bow = range.bow.Spawn(hand);
        bow.SetLocalPose(range.bowPosition, range.bowRotation);
        bow.LocalScale = range.bowScale;
        return bow;
    }

    private static LineView GiveLine(ArcherLevelRefs range, CharacterRefs archer)
    {
        var line = range.attackLineTemplate.Spawn(archer.model);
        line.OwnMaterial.Alpha = 0;
        line.Node.SetLocalPose(range.attackLineLocalPosition, range.attackLineLocalRotation);
        return line;
    }
}
