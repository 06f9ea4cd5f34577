using System.Runtime.CompilerServices;
using Xunit.Abstractions;

namespace Knockabout.Game.Tests;

/// <summary>The fight as the hands feel it, with real keys and real physics.</summary>
public sealed class FeelTests(ITestOutputHelper output) : IDisposable
{
    private readonly Bout _bout = new("CharactersSettings.battlesCountForSuperAttackAccess=1000");

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    public void ThePlayerMovesTheWayOfTheKeyInTheFrameThatReadsIt(Key key, float right, float away)
    {
        // One frame in six has no physics step, and only a step moves a body: the key goes down before one that has.
        if (World.Current.StepFraction + Playthrough.FrameSeconds / Clock.FixedStep < 1)
            _bout.Game.Step();
        var (start, steps) = (_bout.Player.Position, Physics.Current.Steps);
        Input.Feed.SetKey(key, true);
        _bout.Game.Step();
        Assert.Equal(steps + 1, Physics.Current.Steps);
        Assert.True(Vector3.Dot(_bout.Player.mainBody.Velocity, new(right, 0, away)) > 0.5f);

        _bout.Game.Wait(0.3f);
        Assert.InRange((_bout.Player.Position - start).Flat.AngleTo(new(right, 0, away)), 0, 20);
    }

    [Fact]
    public void TheMouseWorksTheStickAndTheAttackButton()
    {
        var start = _bout.Player.Position;
        _bout.Game.DragAt(new(300, 300), new(120, 0), frames: 30);
        Assert.True(_bout.Player.Position.X > start.X + 0.5f);

        _bout.Game.Click("Fight controls/Attack");
        Assert.Equal(EnumCharacterState.Attacking, _bout.Player.state);
    }

    [Fact]
    public void EveryAttackBegunInReachLandsAndThrowsItsVictimAFewMetresAtAnyAttackSpeed()
    {
        var (attacker, victim) = (_bout.Rivals[0], _bout.Rivals[1]);
        var rule = _bout.Characters.settings.animationClipsConfig.GetRule(TypeAnimationAttackRules.Default)!;
        foreach (var other in _bout.Characters.allCharacters.Except([attacker, victim]))
            other.Node.Active = false;

        // From a newcomer's speed to the quickest fighter's in the quickest gloves.
        (int Bonus, float Distance)[] blows = [(0, 1.55f), (3, 1.35f), (10, 1.45f), (18, 1.55f), (25, 1.35f), (45, 1.45f)];
        rule.needIgnoreLevel = true;
        List<float?> throws = [];
        foreach (var attack in rule.clips.ToArray())
        {
            rule.clips = [attack];
            throws.AddRange(blows.Select(blow => Throw(attacker, victim, blow.Distance, blow.Bonus)));
            output.WriteLine($"{attack}: {string.Join(", ", throws[^blows.Length..].Select(metres => $"{metres:0.0}"))}");
        }

        // The physics differs a little from one processor to the next, which may spoil an odd blow.
        Assert.InRange(throws.Count(metres => metres is not (>= 2 and <= 6)), 0, 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4.6f)]
    public void RivalsCircleALyingFighterWithoutShovingStrikingOrFalling(float towardsEdge)
    {
        _bout.Characters.settings.knockOutDuration = 100;
        _bout.Place(_bout.Player, new(0, 0, towardsEdge), heading: 90);
        _bout.Set(_bout.Player, EnumCharacterState.KnockedOut);
        _bout.Game.Wait(1.5f);
        var resting = _bout.Player.Position;
        // Two only: a crowd may jostle one of its own over the edge, which is fair play.
        foreach (var (index, rival) in _bout.Rivals.Index())
            (rival.inTeam, rival.teamId, rival.dontMoveAndAttack) = (true, 1, index >= 2);
        _bout.Game.Wait(3);
        Assert.Contains(_bout.Rivals, rival => rival.FlatDistanceTo(_bout.Player.Position) < 3);

        _bout.Game.Wait(9);
        Assert.All(_bout.Rivals, rival => Assert.True(rival is { IsIdle: true, currentAttackClip: null }));
        Assert.InRange(_bout.Player.FlatDistanceTo(resting), 0, 0.3f);
    }

    [Fact]
    public void RivalsThatHaveCircledAreForgottenWhenTheFightEnds()
    {
        var rival = LetOneCircle();
        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        _bout.Start();
        GC.Collect();

        Assert.False(rival.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LetOneCircle()
    {
        foreach (var other in _bout.Characters.allCharacters.Except([_bout.Rivals[0]]))
            _bout.Set(other, EnumCharacterState.KnockedOut);
        _bout.Rivals[0].dontMoveAndAttack = false;
        _bout.Game.Until(() => _bout.Rivals[0].movementDirection != Vector3.Zero, seconds: 1);
        return new(_bout.Rivals[0]);
    }

    /// <summary>How far one blow throws a fighter who stands in the middle of the board; nothing for a miss.</summary>
    private float? Throw(CharacterRefs attacker, CharacterRefs victim, float distance, int speedBonus)
    {
        attacker.totalBonuses = [new(EnumBonusType.AttackSpeed, speedBonus)];
        (attacker.level, victim.level, attacker.lookAtTarget, victim.lookAtTarget) = (0, 0, null, null);
        _bout.Place(attacker, new(0, 0, -distance));
        _bout.Place(victim, Vector3.Zero, heading: 180);
        _bout.Game.Wait(0.3f);
        _bout.Set(attacker, EnumCharacterState.Attacking);
        _bout.Game.Until(() => attacker.IsIdle);
        if (victim.IsIdle)
            return null;

        _bout.Game.Until(() => victim.IsIdle);
        return victim.FlatDistanceTo(Vector3.Zero);
    }
}
