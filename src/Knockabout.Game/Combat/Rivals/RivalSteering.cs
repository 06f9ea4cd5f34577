namespace Knockabout.Game;

/// <summary>Sets the way a rival walks: to its goal along the arena's paths, or round a target that it may not hit.</summary>
public sealed class RivalSteering(CharactersFeature characters, LevelsFeature levels)
{
    private const float BlindStride = 1.5f;
    private const float FloorTolerance = 0.4f;

    /// <summary>From the chest of a lying fighter to beyond its boots, with room for a passer's own.</summary>
    private const float Berth = 1.9f;

    private readonly Dictionary<CharacterRefs, MoveAroundLyingPlayerData> _circles = [];

    /// <summary>Shared by all rivals, and reversed whenever one of them finds no way on.</summary>
    private float _circlingStep = characters.startDifferentAngleAIWhenNotAction;

    private LevelRefs Arena => levels.currentLevel;

    public void ForgetFighters() => _circles.Clear();

    public void MoveToTarget(CharacterRefs bot)
    {
        if (!bot.IsIdle || bot.IsHeldBack || levels.IsStopLight)
            bot.movementDirection = Vector3.Zero;
        else if (bot.wantedBonus is { isActive: true } tile)
            CalculateMoveDirectionToTarget(bot, tile.Node);
        else if (bot.ballToKick is { activated: false } ball)
            CalculateMoveDirectionToTarget(bot, ball.Node);
        else if (!bot.lookAtTarget.Exists())
            bot.movementDirection = Vector3.Zero;
        else if (RivalTargeting.FighterFacedBy(bot) is { } enemy)
            MoveToFighter(bot, enemy);
        else
            MoveToMark(bot, bot.lookAtTarget);
    }

    public void MoveToCustomTarget(CharacterRefs bot)
    {
        if (bot.IsIdle && !bot.IsHeldBack && bot.aiCustomMoveTarget.Exists())
            CalculateMoveDirectionToTarget(bot, bot.aiCustomMoveTarget);
        else
            bot.movementDirection = Vector3.Zero;
    }

    /// <summary>The level way to the next corner of the path to a goal, when there is a path.</summary>
    private static Vector3? FirstLeg(CharacterRefs bot, Vector3 goal) =>
        Navigation.FindPath(bot.model.Position, goal, bot.navMeshPath) && bot.navMeshPath.Corners.Count > 1
            ? (bot.navMeshPath.Corners[1] - bot.model.Position).Flat
            : null;

    // A circle may cross the edge, and a rival walks blind until its next decision.
    private static bool HasFloorAhead(CharacterRefs bot, Vector3 direction) =>
        Navigation.FindNearest(bot.model.Position + direction * BlindStride, FloorTolerance, out _);

    // The straight way to a point of the circle may lead over the body in its middle, and boots would shove that along.
    // So the way bends to graze the berth, or, from inside it, the more outwards the nearer the body is.
    private static Vector3 Skirt(Vector3 direction, Vector3 towardsBody, float berth)
    {
        var distance = towardsBody.Length();
        var least = float.RadiansToDegrees(
            distance > berth ? MathF.Asin(berth / distance) : MathF.PI - MathF.Asin(distance / berth));
        var angle = towardsBody.SignedAngleTo(direction, Vector3.Up);
        return direction == Vector3.Zero || MathF.Abs(angle) >= least
            ? direction
            : Quaternion.Euler(0, MathF.CopySign(least, angle), 0) * towardsBody.Normalized;
    }

    private void MoveToFighter(CharacterRefs bot, CharacterRefs enemy)
    {
        if (enemy.state is EnumCharacterState.StandingUp or EnumCharacterState.KnockedOut)
            MoveAroundTarget(bot, enemy.model, enemy.state == EnumCharacterState.KnockedOut ? Berth : 0);
        else if (enemy.IsDead)
            bot.movementDirection = Vector3.Zero;
        else
            CalculateMoveDirectionToTarget(bot, enemy.mainBody.Node);
    }

    private void MoveToMark(CharacterRefs bot, Node mark)
    {
        if (Arena.customTargets.Count == 0)
            Log.Error("No target as character, possible need to moving around arena center or something else");
        else if (Arena.canAttackCustomTarget)
            CalculateMoveDirectionToTarget(bot, mark);
        else
            MoveAroundTarget(bot, mark);
    }

    private void CalculateMoveDirectionToTarget(CharacterRefs bot, Node goal)
    {
        var straight = (goal.Position - bot.Position).Flat;
        if (straight.Length() < characters.settings.ai.minDistanceToWantedBonusToStopMoving)
            bot.movementDirection = Vector3.Zero;
        else
            bot.movementDirection =
                ((Arena.navigationSurface.Exists() ? FirstLeg(bot, goal.Position) : null) ?? straight).Normalized;
    }

    private void MoveAroundTarget(CharacterRefs bot, Node centre, float berth = 0)
    {
        if (!_circles.TryGetValue(bot, out var circle))
            _circles[bot] = circle = NewCircle();

        var (sin, cos) = MathF.SinCos(circle.angleRotation * Clock.Delta);
        var goal = centre.Position + new Vector3(cos, 0, sin) * circle.radius;
        var direction = FirstLeg(bot, goal with { Y = bot.model.Position.Y })?.Normalized ?? Vector3.Zero;
        if (berth > 0)
            direction = Skirt(direction, (centre.Position - bot.Position).Flat, berth);
        bot.movementDirection = HasFloorAhead(bot, direction) ? direction : Vector3.Zero;
        if (bot.movementDirection == Vector3.Zero)
            _circlingStep = -_circlingStep;
        circle.angleRotation += _circlingStep;
    }

    private MoveAroundLyingPlayerData NewCircle() => new()
    {
        angleRotation =
            characters.startAngleRotateAIWhenNotAction * characters.randomCoefficientsForAngle.GetRandomValueOnInterval,
        radius = characters.radiusMoveAIWhenNotAction
            * (1 + Rng.Range(characters.minPercentForRandomRadius, characters.maxPercentForRandomRadius)),
    };
}
