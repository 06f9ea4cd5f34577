/*
 * Checks the archers' arena in two ways: the order and length of the volleys that the attack
 * patterns build, and what becomes of arrows once loosed. xUnit builds a new instance for each
 * test, so the constructor starts a fresh bout in the arena and Dispose ends it. Game calls go
 * through the bout's Do, and Wait moves time on before the asserts read the result.
 */
namespace Knockabout.Game.Tests;

public sealed class ArchersTests : IDisposable
{
    private const float Beat = 0.25f;

    private readonly Bout _bout = new();

    public ArchersTests()
    {
        _bout.Restart("archers");
        Range.timeToEndPattern = float.MaxValue;
    }

    private ArcherLevelRefs Range => _bout.Levels.currentLevel.Node.Require<ArcherLevelRefs>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void EachPatternDrawsTheBowsInItsOrder()
    {
        (ArchersAttackPatternAsset Pattern, int[] Beats, int Length)[] cases =
        [
            (new ArchersAllAtTheSameTimeAttackPatternAsset(), [0, 0, 0, 0, 0], 0),
            (new ArchersEvenOddAttackPatternAsset { delay = Beat }, [0, 1, 0, 1, 0], 1),
            (new ArchersOneByOneAttackPatternAsset { delay = Beat }, [0, 1, 2, 3, 4], 5),
            (new ArchersFromCenterAttackPatternAsset { delay = Beat }, [1, 0, 0, 1, 2], 3),
            (new ArchersToCenterAttackPatternAsset { delay = Beat }, [0, 1, 2, 1, 0], 3),
        ];

        // Beats[i] is the beat on which archer i must have drawn. For [1, 0, 0, 1, 2], archers 1
        // and 2 are shooting at beat 0, 0 and 3 join at beat 1, and 4 at beat 2.
        foreach (var (pattern, beats, length) in cases)
        {
            // The last pattern leaves archers in "Shoot", which would count as drawn here.
            Range.archers.ForEach(archer => archer.character.animator.Play("Idle"));
            var volley = pattern.GetPattern(Range);
            _bout.Game.Do(volley.Execute);
            // Half a beat in, so that each check falls between two draws and not on one.
            _bout.Game.Wait(Beat / 2);
            for (var beat = 0; beat <= beats.Max(); beat++, _bout.Game.Wait(Beat))
                Assert.Equal(beats.Select(due => due <= beat),
                    Range.archers.Select(archer => archer.character.animator.State == "Shoot"));
            Assert.Equal(Range.shootClip.Length + length * Beat, volley.timeToEnd);
        }
    }

    [Fact]
    public void ArrowsFloorWhoeverIsInTheWayOrElseStickInTheTargetAndOnlyTargetsAreTurned()
    {
        var victim = _bout.Rivals[0];
        foreach (var (index, fighter) in _bout.Characters.allCharacters.Index())
            _bout.Place(fighter, fighter == victim ? Vector3.Zero : new(index * 2 - 4, 0, -3.8f));

        // The range takes archers 2 and 3: one arrow has the victim in its way, the other must
        // reach target 3.
        _bout.Game.Do(() => Range.archers[2..4].ForEach(archer => archer.PlayShootAnimation()));
        _bout.Game.Wait(2.6f);

        Assert.True(victim is { IsDown: true, damageSource: EnumDamageSourceType.Dynamite, Position.X: > 1 });
        Assert.NotNull(victim.lastDamagedRagdollPart!.Node.FindBelow<ArrowRefs>());
        Assert.NotNull(Range.archersShootTargets[3].FindBelow<ArrowRefs>());
        Assert.Equal(Quaternion.Identity, Range.Node.Rotation);

        _bout.Game.Wait(Range.arrowDelayBeforeZeroAlpha + Range.arrowZeroAlphaTime);
        Assert.Null(Range.Node.FindBelow<ArrowRefs>());
    }
}
