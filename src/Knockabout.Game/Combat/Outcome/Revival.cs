/*
 * Brings the player back in timed steps and runs out the protection that follows. Revive switches
 * camera damping off, stops the fall, waits, places the player with Return and switches damping on
 * again, even when cancelled. Return sets nonDamageable together with its time, and
 * CharactersNonDamageableTimer, which needs a call per tick, counts that down for all fighters.
 */
namespace Knockabout.Game;

/// <summary>Puts a fallen player back on the arena, and keeps it safe for its first moments there.</summary>
public sealed class Revival(CharactersFeature characters, LevelsFeature levels, CamerasFeature cameras)
{
    private const float ReturnDelay = 0.2f;
    private const float DropHeight = 0.5f;

    public async Task Revive(CharacterRefs player, CancellationToken token)
    {
        // The camera cuts to the new place instead of flying up from the abyss.
        cameras.EnableDisableRunningCamerasDamping(false);
        try
        {
            HaltAfterStep(player, token).Forget();
            // Set before the first wait, so ReviveLogic already refuses a second offer.
            characters.PlayerRevived = true;
            await Wait.Seconds(ReturnDelay, token);
            Return(player);
            // Keeps damping off through the frame in which the player is moved.
            await Wait.NextFrame(token);
        }
        finally
        {
            cameras.EnableDisableRunningCamerasDamping(true);
        }
    }

    public void CharactersNonDamageableTimer()
    {
        foreach (var fighter in characters.allCharacters)
        {
            // A time of 0.05 at 0.02 a tick goes to 0.03, 0.01 and -0.01, and the fourth tick
            // lifts the protection. A nonDamageable set without a time is lifted at the next tick.
            if (fighter.nonDamageableTime > 0)
                fighter.nonDamageableTime -= Clock.Delta;
            else
                fighter.nonDamageable = false;
        }
    }

    private static async Task HaltAfterStep(CharacterRefs fighter, CancellationToken token)
    {
        await Wait.AfterStep(token);
        fighter.mainBody.Velocity = Vector3.Zero;
        foreach (var part in fighter.ragdollParts)
            part.body.Velocity = Vector3.Zero;
    }

    private void Return(CharacterRefs player)
    {
        var arena = levels.currentLevel;
        var point =
            arena.FindSpawnPoint(EnumSpawnPointType.Respawn) ?? arena.FindSpawnPoint(EnumSpawnPointType.Lobby);
        var place = (point?.Node ?? arena.Node).Position + Vector3.Up * DropHeight;
        player.mainBody.Teleport(place, player.mainBody.Node.Rotation);
        player.mainBody.Velocity = Vector3.Zero;
        player.ragdoll.Position = place;

        player.canAttackAfterSpawn = false;
        player.reviveTime = Clock.Now;
        // Protection comes before the None state, in which HitRule would let a fighter be hit.
        player.nonDamageable = true;
        player.nonDamageableTime = characters.settings.characterNonDamageableTimeAfterRevive;
        characters.SetCharacterState(player, EnumCharacterState.None);
        characters.ReviveCharacter(player);
    }
}
