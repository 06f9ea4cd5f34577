/*
 * Takes a match from kick-off to its result, with the state kept on the pitch's SoccerLevelRef.
 * Enter resets that state and hooks up goals and balls, after which Tick runs the clock and the
 * goal triggers call EnterGoal. The match is decided when time runs out on a lead, or by the first
 * goal in overtime, and either way KillLosingTeam ends it. If the player is revived, PlayOn adds
 * time and normal play resumes.
 */
using static Knockabout.Game.SoccerLevelRef;

namespace Knockabout.Game;

/// <summary>Runs a football match: the clock, the goals, and the end of the losing team.</summary>
public sealed class SoccerLevelLogic(LevelsFeature levels, CharactersFeature characters, AudioFeature audio)
    : ArenaLogic<SoccerLevelRef>(levels), ITick
{
    private const float ReturnHeight = 0.3f;

    private MatchBalls _balls = null!;

    protected override bool WakesEarly => true;

    private SoccerLevelSettings Settings => Levels.settings.soccerLevelSettings;

    public void Tick()
    {
        if (Fight is not { } match)
            return;

        RunClock(match);
        _balls.Tend();
    }

    protected override void Enter(SoccerLevelRef arena)
    {
        _balls = new(arena, Levels);
        arena.matchTimer = Settings.matchTime;
        // Both keys must exist before anything asks IsTied, which reads them directly.
        arena.teamsScores[HomeTeam] = 0;
        arena.teamsScores[AwayTeam] = 0;
        foreach (var goal in arena.soccerGoals)
            goal.collisionCatcher?.OnTriggerEnterEvent.Add(visitor => EnterGoal(goal, visitor));
        // The balls already on the pitch are gathered and prepared by hand, because the spawn
        // signal is listened to only from below here.
        arena.balls.Clear();
        arena.Node.CollectBelow(arena.balls);
        arena.balls.ForEach(_balls.Prepare);

        ListenUntilLeave(Levels.OnCharacterAttackLevelObject, ShowKickTrail);
        ListenUntilLeave(Levels.OnLevelObjectRefsSpawned, _balls.Prepare);
        ListenUntilLeave(characters.OnAllCharactersSet, OpenGoalTable);
        ListenUntilLeave(characters.OnPlayerRevivedSet, PlayOn);
    }

    private static void ShowKickTrail(CharacterRefs kicker, LevelObjectRefs ball)
    {
        if (kicker.playSpecialAnimation)
            ball.ballKickTrail?.Active = true;
    }

    private static void CreditScorer(SoccerLevelRef match, SoccerGoalRefs goal, LevelObjectRefs ball)
    {
        // The kicker of a hard shot comes before the last fighter to touch the ball. Own goals and
        // fighters of team 0 earn no personal credit, though the team's score still rises.
        if ((ball.activatedByCharacter ?? ball.lastCollidedCharacter) is { teamId: not 0 } scorer && scorer.teamId != goal.teamId)
            match.charactersGoals[scorer] = match.charactersGoals.GetValueOrDefault(scorer) + 1;
    }

    private void OpenGoalTable()
    {
        // Everyone starts at 0, and goals already counted are kept if the signal comes again.
        foreach (var fighter in characters.allCharacters)
            Arena!.charactersGoals.TryAdd(fighter, 0);
    }

    private void RunClock(SoccerLevelRef match)
    {
        // Once the clock is at or below zero it stands still, so the end of time is handled once
        // until a revive adds seconds.
        if (match.matchTimer <= 0)
            return;

        match.matchTimer -= Clock.Delta;
        if (match.matchTimer > 0)
            return;

        // At 2:2 the next goal decides, while at 2:1 the away team loses at once.
        match.overtime = match.IsTied;
        if (match.overtime)
            Levels.SoccerLevelOvertimeStarted();
        else
            KillLosingTeam(match);
    }

    private void EnterGoal(SoccerGoalRefs goal, Collider visitor)
    {
        if (Fight is not { } match
            || visitor.Node.FindAbove<LevelObjectRefs>() is not { type: EnumLevelObjectType.FootballBall } ball)
            return;

        // A ball that rolls in after the deciding goal must not turn the result round.
        if (match.matchTimer > 0 || match.IsTied)
            Score(match, goal, ball);
        // The ball is replaced even if its goal came too late to count.
        _balls.Replace(ball);
    }

    private void Score(SoccerLevelRef match, SoccerGoalRefs goal, LevelObjectRefs ball)
    {
        CreditScorer(match, goal, ball);
        // The goal's id is that of its defenders, so a ball in goal 1 scores for team 2. The score
        // is raised before the signal, because the scoreboard reads it from the match.
        var team = goal.teamId == HomeTeam ? AwayTeam : HomeTeam;
        match.teamsScores[team]++;
        Levels.OnSoccerLevelScoreChanged?.Invoke(team);
        foreach (var fighter in characters.allCharacters)
            characters.CharacterGetBonus(fighter, fighter.teamId == team ? EnumTileBonus.LevelUp : EnumTileBonus.LevelDown);
        Celebrate(match, goal, ball.Node.Position);
        if (match.overtime)
            KillLosingTeam(match);
    }

    private void Celebrate(SoccerLevelRef match, SoccerGoalRefs goal, Vector3 place)
    {
        foreach (var effect in goal.goalParticles)
        {
            effect.Stop();
            effect.Play();
        }

        // Without a player the goal counts as not conceded and gets the allied effect and sound.
        var conceded = goal.teamId == characters.player?.teamId;
        (conceded ? match.enemyTeamGoalVFX : match.allieTeamGoalVFX).Spawn(place, Quaternion.Identity, match.Node);
        var sound = conceded ? EnumSound.EnemyGoal : EnumSound.AllieGoal;
        audio.StopSound(sound);
        audio.PlaySound(sound);
    }

    private void KillLosingTeam(SoccerLevelRef match)
    {
        // Equal scores would fall to the home team, but both callers come here only with one side
        // ahead.
        var losers = match.teamsScores[HomeTeam] <= match.teamsScores[AwayTeam] ? HomeTeam : AwayTeam;
        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.teamId == losers)
                characters.SetCharacterState(fighter, EnumCharacterState.Dead);
        }
    }

    private void PlayOn()
    {
        var match = Arena!;
        // Team mates are brought back only if the time had run out, which is when a losing team is
        // killed. After a death in running play they stay as they are.
        if (Fight is { matchTimer: <= 0 } && characters.player is { } player)
        {
            foreach (var other in characters.allCharacters)
            {
                if (other != player && other.teamId == player.teamId)
                    BringBack(other);
            }
        }

        match.overtime = false;
        // The seconds are added to what is left: 30 become 90 with the default of 60, and an
        // expired clock starts again at about 60.
        match.matchTimer += Settings.additionalSecondsOnRevive;
    }

    private void BringBack(CharacterRefs mate)
    {
        var place = _balls.PlaceNearCentre(ReturnHeight);
        // Body and ragdoll are moved to the same place before the state changes and the revive.
        mate.mainBody.Teleport(place, mate.mainBody.Node.Rotation);
        mate.ragdoll.Position = place;
        mate.canAttackAfterSpawn = false;
        characters.SetCharacterState(mate, EnumCharacterState.None);
        characters.ReviveCharacter(mate);
    }
}
