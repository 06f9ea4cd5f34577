/*
 * Keeps one record for each rival, holding its target portal, the trips left and the time to the
 * next draw. The records are made when the characters are set, and each gets its first draw at
 * once. Tick sends a rival to another portal when its target closes, and draws anew when the time
 * is up. Each portal entered uses up one trip, and the last one also brings a new draw.
 */
namespace Knockabout.Game;

/// <summary>Now and then has a rival leave the fight for a few trips through the nearest portals.</summary>
public sealed class AICharactersAtPortalLevelLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<AICharactersAtPortalLevelRefs>(levels), ITick
{
    protected override bool WakesEarly => true;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnAllCharactersSet, InitAICharactersData);
    }

    public void Tick()
    {
        if (Arena is { } arena)
            MoveAIToTeleportPortals(arena);
    }

    protected override void Enter(AICharactersAtPortalLevelRefs arena) =>
        ListenUntilLeave(arena.levelPortals.OnCharacterEnterPortal, RefreshCharacterDesiredTeleportationCount);

    private static void MoveAIToTeleportPortals(AICharactersAtPortalLevelRefs arena)
    {
        foreach (var bot in arena.aiCharacterAtPortalLevels)
        {
            // Also true when there is no target at all. If no portal is open, the search drops
            // control, so it is not repeated every tick.
            if (bot.character.aiCustomControl && bot.targetPortal is not { IsOpen: true })
                FindCharacterTargetPortal(arena, bot);
            if (Countdown.RunsOut(ref bot.timeToNextTeleportationState))
                RefreshCharacterNextTeleportationState(arena, bot);
        }
    }

    private static void RefreshCharacterNextTeleportationState(
        AICharactersAtPortalLevelRefs arena, AICharacterAtPortalLevelData bot)
    {
        bot.timeToNextTeleportationState = RandomHelper.Random(arena.delayToTeleportationStateRange);
        bot.desiredTeleportationCountLeft = (int)RandomHelper.Random(arena.desiredTeleportationCountRange);
        // Dropped first, so that a draw of no trips returns a rival to the fight even in the
        // middle of its walk.
        bot.character.aiCustomControl = false;
        if (bot.desiredTeleportationCountLeft > 0)
            FindCharacterTargetPortal(arena, bot);
    }

    // With every portal closed the rival fights on until its next draw.
    private static void FindCharacterTargetPortal(AICharactersAtPortalLevelRefs arena, AICharacterAtPortalLevelData bot)
    {
        // MinBy gives null when no portal is open, which clears the move target and the control
        // below.
        bot.targetPortal = arena.levelPortals.portals
            .Where(portal => portal.IsOpen)
            .MinBy(portal => Vector3.DistanceSquared(portal.Node.Position, bot.character.model.Position));
        bot.character.aiCustomMoveTarget = bot.targetPortal?.Node;
        bot.character.aiCustomControl = bot.targetPortal is not null;
    }

    private void InitAICharactersData()
    {
        if (Arena is not { } arena)
            return;

        arena.aiCharacterAtPortalLevels.Clear();
        foreach (var rival in characters.allCharacters.Where(fighter => !fighter.isPlayer))
        {
            var bot = new AICharacterAtPortalLevelData { character = rival };
            arena.aiCharacterAtPortalLevels.Add(bot);
            RefreshCharacterNextTeleportationState(arena, bot);
        }
    }

    private void RefreshCharacterDesiredTeleportationCount(CharacterRefs fighter, PortalRefs portal)
    {
        // The player has no record, so its trips end here.
        if (Arena?.aiCharacterAtPortalLevels.Find(each => each.character == fighter) is not { } bot)
            return;

        // With 2 trips left, the first portal leaves 1 and the rival walks on; the second leaves 0
        // and brings a new draw. A rival that had none left, as when it is knocked in, falls to -1
        // and draws anew too. The target stays as it is until Tick finds it closed.
        if (--bot.desiredTeleportationCountLeft > 0)
            fighter.aiCustomControl = true;
        else
            RefreshCharacterNextTeleportationState(Arena, bot);
    }
}
