/*
 * Takes over the steering of unarmed rivals through aiCustomControl and aiCustomMoveTarget.
 * Knock-outs and lost weapons lead to ConsiderArming, which by chance gives a rival the nearest
 * free sphere. OnUpdate then looks after the errand: it finds a new sphere when the old one is
 * gone, and hands control back once the rival is armed.
 */
namespace Knockabout.Game;

/// <summary>Now and then sends a rival that has been floored or disarmed to the nearest weapon sphere.</summary>
public sealed class AICharactersAtMedievalLevelLogic : ArenaComponent<AICharacterAtMedievalLevelRefs>
{
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly CharactersWeaponsFeature _weapons = null!;

    protected override bool WakesEarly => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // This event is what fills the list of rivals, and it has to come after Enter, which
        // empties it.
        Listen(_characters.OnAllCharactersSet, InitAICharactersData);
        Listen(_characters.OnCharacterStateSet, FindWeaponsSphereAfterKnockOut);
        Listen(_weapons.OnCharacterUnequippedWeapon, FindWeaponsSphereAfterUnequipWeapon);
    }

    protected override void Enter(AICharacterAtMedievalLevelRefs arena) => arena.aiCharacterAtMedievalLevelDatas.Clear();

    protected override void OnUpdate()
    {
        if (Arena is { } arena)
            MoveAIToWeaponSpheres(arena);
    }

    private static void MoveAIToWeaponSpheres(AICharacterAtMedievalLevelRefs arena)
    {
        foreach (var bot in arena.aiCharacterAtMedievalLevelDatas)
        {
            // A rival whose sphere is still there to take is left alone; the search runs again
            // only when the sphere is missing, destroyed or picked up.
            if (bot.character.weapon.Exists())
                bot.character.aiCustomControl = false;
            else if (bot.character.aiCustomControl && bot.targetWeaponSphere is not { IsDestroyed: false, pickedUp: false })
                FindCharacterClosestWeapon(arena, bot);
        }
    }

    private static void FindCharacterClosestWeapon(AICharacterAtMedievalLevelRefs arena, AICharacterAtMedievalLevelData bot)
    {
        // When no free sphere holds a weapon the result is null, which clears the move target and
        // returns the rival to its usual control.
        bot.targetWeaponSphere = arena.weaponSphereSpawner.spawnedWeaponSpheres
            .Where(sphere => sphere.weapon.Exists() && !sphere.pickedUp)
            .MinBy(sphere => Vector3.DistanceSquared(sphere.Node.Position, bot.character.model.Position));
        bot.character.aiCustomMoveTarget = bot.targetWeaponSphere?.Node;
        bot.character.aiCustomControl = bot.targetWeaponSphere is not null;
    }

    private static void ConsiderArming(AICharacterAtMedievalLevelRefs arena, CharacterRefs fighter, float chance)
    {
        // The player is not in the list, so Find gives null and nothing happens. The chance is
        // drawn last, and 0.25 sends about one rival in four.
        if (!fighter.weapon.Exists() && arena.aiCharacterAtMedievalLevelDatas.Find(each => each.character == fighter) is { } bot
            && RandomHelper.Random(chance))
            FindCharacterClosestWeapon(arena, bot);
    }

    private void InitAICharactersData() => Arena?.aiCharacterAtMedievalLevelDatas =
    [
        .. from fighter in _characters.allCharacters
           where !fighter.isPlayer
           select new AICharacterAtMedievalLevelData { character = fighter },
    ];

    private void FindWeaponsSphereAfterKnockOut(CharacterRefs fighter)
    {
        if (Arena is { } arena && fighter.state == EnumCharacterState.KnockedOut)
            ConsiderArming(arena, fighter, arena.chanceToFindWeaponSphereAfterKnockOut);
    }

    private void FindWeaponsSphereAfterUnequipWeapon(CharacterRefs fighter)
    {
        // The weapon must already be off the fighter when this event arrives, or ConsiderArming
        // turns it down.
        if (Arena is { } arena)
            ConsiderArming(arena, fighter, arena.changeToFindWeaponSphereAfterUnequipWeapon);
    }
}
