using static Knockabout.Game.SoccerLevelRef;

namespace Knockabout.Game.Tests;

public sealed class SoccerTests : IDisposable
{
    private readonly Bout _bout = new();

    public SoccerTests() => _bout.Restart("soccer");

    private Playthrough Game => _bout.Game;

    private SoccerLevelRef Match => _bout.Levels.currentLevel.Node.Require<SoccerLevelRef>();

    private SoccerLevelViewRefs Hud => Game.Get<ViewFeature>().GetView<SoccerLevelViewRefs>(EnumView.SoccerLevel)!;

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData(AwayTeam, "1:0", 1, true)]
    [InlineData(HomeTeam, "0:1", 0, false)]
    public void AGoalCountsForTheOtherTeamAndOwnGoalsCreditNobody(int goal, string board, int credited, bool banner)
    {
        _bout.Restart("soccer");
        var level = _bout.Player.level;

        Shoot(goal);

        Assert.Equal(board, $"{Hud.allieScoreText.Text}:{Hud.enemiesScoreText.Text}");
        Assert.Equal((credited, credited), (Match.charactersGoals[_bout.Player], Match.charactersGoals.Values.Sum()));
        Assert.Equal((banner, level + credited), (Hud.goalView.IsVisible, _bout.Player.level));
        Assert.Equal(2, Match.Node.FindAllBelow<LevelObjectRefs>().Count);
    }

    [Fact]
    public void ATieGoesToOvertimeWhereOnlyTheFirstGoalCountsAndTheTableShowsIt()
    {
        RunOutTheClock();
        Assert.True(Match.overtime && Hud.overtimeView.IsVisible);
        Assert.Equal("00:00", Hud.matchTimerText.Text);
        Assert.DoesNotContain(_bout.Rivals, fighter => fighter.IsDead);

        Shoot(AwayTeam);
        Shoot(HomeTeam);

        Assert.All(_bout.Characters.allCharacters, fighter => Assert.Equal(fighter.teamId == AwayTeam, fighter.IsDead));
        Game.Until(() => _bout.Levels.state == EnumLevelState.LevelComplete);
        Game.Until(() => Game.Get<LeaderboardRefs>().leaderboardEntries.Count > 0);
        Assert.Equal("1", Game.Get<LeaderboardRefs>().leaderboardEntries.Single(row => row.character!.isPlayer)
            .soccerGoalsCountText.Text);
        Assert.False(Game.Get<ViewFeature>().IsActiveView(EnumView.SoccerLevel));
    }

    [Fact]
    public void AReviveAfterTheWhistleBringsTheTeamBackForExtraTime()
    {
        Shoot(HomeTeam);
        RunOutTheClock();
        Assert.All(_bout.Characters.allCharacters, fighter => Assert.Equal(fighter.teamId == HomeTeam, fighter.IsDead));

        Game.ClickWhenReady("Offer/Revive");
        Game.Until(() => !_bout.Player.IsDead);
        Game.Wait(1);

        Assert.DoesNotContain(_bout.Rivals, fighter => fighter.IsDead || fighter.ragdollAndAnimatorMixer.IsLimp);
        Assert.InRange(Match.matchTimer, 25, _bout.Levels.settings.soccerLevelSettings.additionalSecondsOnRevive);
        Assert.Equal(StringHelper.GetMinutesAndSeconds(Match.matchTimer), Hud.matchTimerText.Text);
    }

    [Fact]
    public void TheWinCameraLooksPastATeamMate()
    {
        var mate = _bout.Rivals.First(fighter => fighter.teamId == HomeTeam);
        _bout.Place(_bout.Player, Vector3.Zero);
        _bout.Place(mate, new(0.1f, 0, -2.5f));

        Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        Game.Wait(1.5f);

        var sight = (Game.Get<CamerasFeature>().camera.Node.Position - _bout.Player.Position).Flat.Normalized;
        Assert.True((mate.Position - _bout.Player.Position).Flat.OnPlane(sight).Length() > 1.2f);
    }

    [Fact]
    public void TheWinCameraLooksOverTheBoardsOnlyWhenTheyHideTheWinner()
    {
        Assert.True(WinCameraHeight(Vector3.Zero) < 3);
        _bout.Restart("soccer");
        Assert.True(WinCameraHeight(new(0, 0, -3.8f)) > 4);

        float WinCameraHeight(Vector3 winner)
        {
            _bout.Levels.currentLevel.Node.FindAllBelow<MeshView>().ForEach(view => view.Mesh?.Prepare());
            Array.ForEach(_bout.Rivals, rival => _bout.Place(rival, rival.Position with { Z = 2 }));
            _bout.Place(_bout.Player, winner);
            Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
            Game.Wait(1.5f);
            return Game.Get<CamerasFeature>().camera.Node.Position.Y;
        }
    }

    /// <summary>
    /// Beaten rivals who fell towards the winner, their big heads lying against its shins, hid its legs up to the belt from
    /// a camera in front. On the open pitch the camera finds a place that sees past one of them down to the winner's shins;
    /// by the goal, with the net behind the winner and a team mate beside it, one that sees it down to the knees. With a
    /// ring of them round the front no place sees its legs, and the camera closes in on a head and chest that none hides.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 180f }, false, 5)]
    [InlineData(-6, 1.6f, new[] { 180f }, true, 4)]
    [InlineData(0, 1, new[] { 130f, 155, 180, 205, 230 }, false, 2)]
    public void TheWinCameraSeesTheWinnerPastBodiesLyingAtItsFeet(float x, float z, float[] fellFrom, bool mate, int seen)
    {
        var winner = new Vector3(x, 0, z);
        var beside = mate ? _bout.Rivals.First(fighter => fighter.teamId == HomeTeam) : null;
        var others = _bout.Rivals.Where(fighter => fighter != beside).Take(fellFrom.Length).Append(beside).OfType<CharacterRefs>()
            .ToArray();
        Array.ForEach(_bout.Rivals, rival => _bout.Place(rival, new(rival.Position.X, 0, 4)));
        _bout.Place(_bout.Player, winner);
        foreach (var (fallen, heading) in others.Zip(fellFrom))
        {
            var from = Vector3.OnCircle(heading, 1.4f);
            _bout.Place(fallen, winner + from, heading - 180);
            _bout.Set(fallen, EnumCharacterState.Dead);
            Array.ForEach(fallen.ragdollParts, part => part.body.Velocity = -from.Normalized * 2.5f);
        }
        if (beside is not null)
            _bout.Place(beside, winner + new Vector3(1.5f, 0, -0.7f));
        Game.Wait(2);
        foreach (var node in _bout.Characters.allCharacters.Select(fighter => fighter.Node).Append(Match.Node))
            node.FindAllBelow<MeshView>().ForEach(view => view.Mesh?.Prepare());

        // Where the win camera goes, and the winner as it stands there before it dances.
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        var cameras = Game.Get<CamerasFeature>();
        var eye = cameras.winCameraTarget.Position + cameras.winCamera.Node.Require<FollowMount>().Offset;
        var bodies = new Sightlines(
            others.Select(other => other.Node), winner - new Vector3(9, 0, 9), winner + new Vector3(9, 9, 0.3f));
        EnumBodyPart[][] depths =
        [
            [EnumBodyPart.Head], [EnumBodyPart.Chest], [EnumBodyPart.Hip],
            [EnumBodyPart.UpperLegLeft, EnumBodyPart.UpperLegRight], [EnumBodyPart.LowerLegLeft, EnumBodyPart.LowerLegRight],
        ];
        Assert.All(depths.Take(seen).SelectMany(parts => parts), part =>
            Assert.True(bodies.IsClear(eye, _bout.Player.Part(part).body.Node.Position), $"{part}"));
        Assert.Equal(seen < 4, Vector3.Distance(eye, winner) < 7);
    }

    // The lineup, not the rivals' rules, keeps the kick-off from being one scrum: each rival squares up to the opponent in its
    // own lane, and only the wingers go for a ball, the one in their lane.
    [Fact]
    public void AtKickOffEachRivalTakesOnItsOppositeNumber()
    {
        var outfield = Array.FindAll(_bout.Rivals, rival => !rival.dontMoveAndAttackTillHit);
        Assert.Equal(5, outfield.Length);
        foreach (var rival in outfield)
            rival.dontMoveAndAttack = false;
        Game.Wait(_bout.Characters.settings.ai.aiUpdateDelay + 0.05f);

        Assert.All(outfield, rival =>
        {
            var faced = RivalTargeting.FighterFacedBy(rival)!;
            Assert.NotEqual(rival.teamId, faced.teamId);
            Assert.InRange(rival.Position.Z - faced.Position.Z, -0.5f, 0.5f);
            var lane = Match.balls.Find(ball => MathF.Abs(ball.Node.Position.Z - rival.Position.Z) < 0.5f);
            Assert.Same(lane, rival.ballToKick);
        });
        Assert.Equal(3, outfield.Count(rival => rival.ballToKick is not null));
    }

    // Two wingers that reached their ball together used to nudge it rolling with their bodies before either stood within a
    // kick of it; a rolling ball is nobody's to kick, so they traded blows on the centre line beside the midfielders instead.
    [Fact]
    public void AtKickOffTheWingersKickTheirBallsBeforeAnyoneIsDown()
    {
        // A kick-off as it is played: nobody held back until the rivals have made up their minds.
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        Game.Do(() =>
        {
            _bout.Levels.selectedLevelTemplate = _bout.Levels.settings.GetLevel("soccer");
            _bout.Levels.SetState(EnumLevelState.Running);
        });
        List<LevelObjectRefs> wings = [.. Match.balls];
        var kickers = new Dictionary<LevelObjectRefs, CharacterRefs>();

        Game.TryUntil(() =>
        {
            foreach (var ball in wings)
            {
                if (ball.activatedByCharacter is { } kicker)
                    kickers.TryAdd(ball, kicker);
            }
            return kickers.Count == wings.Count || _bout.Characters.allCharacters.Any(fighter => fighter.IsDown);
        }, _bout.Levels.settings.startBattleDelay + 3);

        Assert.Equal(2, wings.Count);
        Assert.All(wings, ball => Assert.True(kickers.TryGetValue(ball, out var kicker) && !kicker.isPlayer));
    }

    [Fact]
    public void ABallThatLeavesTheGroundIsReplaced()
    {
        var lost = Match.balls[0];
        lost.body!.Teleport(new(20, 0, 0), Quaternion.Identity);

        Game.Until(() => !lost.Exists(), 2);

        Assert.Equal(2, Match.balls.Count(ball => ball.Exists()));
    }

    // Where the boards turn into a corner, the walls' ends must meet behind the turn: a notch between them catches a
    // fighter's hand and holds it while the body is knocked about from the pitch, pulling the arm apart.
    [Theory]
    [InlineData(4, -4.7f)]
    [InlineData(-4, -4.7f)]
    [InlineData(4, 5.7f)]
    [InlineData(-4, 5.7f)]
    public void NothingFitsBetweenTheBoardsAtACorner(float x, float z)
    {
        Assert.True(Physics.CastRay(new(x, 12, z), Vector3.Down, 12, LayerMask.All, out var first));
        Assert.True(first.Point.Y > 8, $"{first.Collider.Node.Name} at {first.Point}");
    }

    // A fan is a dummy that never plays: standing on the pitch it reads as a fighter who sits the match out.
    [Fact]
    public void TheFansWatchFromBehindTheBoards()
    {
        var fans = Match.Node.Require<FansSpawnerRefs>().fans;

        Assert.NotEmpty(fans);
        foreach (var fan in fans)
        {
            var pitchSide = fan.Position - Vector3.Forward * 3 + Vector3.Up * 0.4f;
            Assert.True(Physics.CastRay(pitchSide, Vector3.Forward, 3, LayerMask.All, out var first), fan.Node.Name);
            Assert.Null(first.Collider.Node.FindAbove<CharacterRefs>()?.Node.Name);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAKickedBallFellsAFan(bool kicked)
    {
        var fan = Match.Node.Require<FansSpawnerRefs>().fans[0];
        var ball = Match.balls[0];
        ball.body!.Teleport(fan.Position + new Vector3(-1.2f, 1, 0), Quaternion.Identity);
        (ball.body.Velocity, ball.activated) = (Vector3.Right * 8, kicked);

        Game.Wait(0.6f);

        Assert.Equal((kicked, kicked), (fan.IsDead, fan.ragdollAndAnimatorMixer.IsLimp));
        Assert.DoesNotContain(fan, _bout.Characters.allCharacters);
    }

    private void Shoot(int goal)
    {
        var ball = Match.balls[0];
        ball.lastCollidedCharacter = _bout.Player;
        ball.body!.Teleport(Match.soccerGoals.Find(each => each.teamId == goal)!.Node.Position + Vector3.Up, Quaternion.Identity);
        Game.Until(() => !ball.Exists(), 1);
    }

    private void RunOutTheClock()
    {
        Match.matchTimer = 0.01f;
        Game.Wait(0.1f);
    }
}
