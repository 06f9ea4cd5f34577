/*
 * Changes a fight through CharactersFeature and LevelsFeature, which are resolved from the
 * container at each use, so no state is kept here. The debug menu, the console and the soak test
 * call the public methods. Deaths go through Kill, which credits the player, and blows through
 * Strike, which records the attack, sets the state and then adds the impulse. WithPlayer skips its
 * action when no player exists.
 */
namespace Knockabout.Game;

/// <summary>What the debug menu and the console can do to the fighters.</summary>
public static class FightCheats
{
    private const float UpwardImpulse = 500;
    private const float BackwardImpulse = 300;
    private const float TeleportDistance = 3;
    private const int BoostedLevel = 4;

    private static CharactersFeature Characters => ContainerAccess.Resolve<CharactersFeature>()!;

    private static bool IsFighting => ContainerAccess.Resolve<LevelsFeature>()!.state == EnumLevelState.Running;

    /// <summary>
    /// Built anew on each read, so a loop over it is not disturbed if the list of characters
    /// changes meanwhile.
    /// </summary>
    private static List<CharacterRefs> Bots => [.. Characters.allCharacters.Where(fighter => !fighter.isPlayer)];

    private static List<CharacterRefs> ActiveBots => Bots.FindAll(bot => bot.Node.ActiveInWorld);

    /// <summary>
    /// XOR with IsFighting flips each bot in a running fight and changes nothing otherwise, as true
    /// ^ false stays true. Bots with mixed values stay mixed.
    /// </summary>
    public static void ToggleAI() => Bots.ForEach(bot => bot.peaceMode ^= IsFighting);

    /// <summary>
    /// Unlike ToggleAI, this leaves inactive bots alone and works whether or not a fight is
    /// running.
    /// </summary>
    [Command("botoff", "Disable ai")]
    public static void ToggleActiveAI() => ActiveBots.ForEach(bot => Log.Info($"{bot} peaceMode: {bot.peaceMode ^= true}"));

    public static void ChargeSuperAttack() => WithPlayer(player =>
    {
        (player.superAttackReady, player.superAttackPoints) = (true, Characters.settings.pointsForSuperAttack);
        // The fields were written directly, so the events are raised by hand to tell listeners.
        Characters.OnCharacterSuperAttackReady?.Invoke(player);
        Characters.OnCharacterSuperAttackPointsChanged?.Invoke(player);
    });

    public static void ChangeLevels(bool ofPlayer, int by)
    {
        // Outside a running fight the filter lets nobody through, so the call does nothing.
        foreach (var fighter in Characters.allCharacters.Where(fighter => IsFighting && fighter.isPlayer == ofPlayer))
            Characters.SetCharacterLevel(fighter, fighter.level + by);
    }

    public static void ActivateBoost() => WithPlayer(player =>
    {
        Characters.playerHasBoost = true;
        Characters.SetCharacterLevel(player, BoostedLevel);
    });

    /// <summary>
    /// Bots in the player's team are spared; teamId counts only when inTeam is set.
    /// </summary>
    [Command("killai", "Kill all alive enemies")]
    public static void KillAllAI() =>
        WithPlayer(player => ActiveBots.FindAll(bot => !bot.inTeam || bot.teamId != player.teamId).ForEach(Kill));

    [Command("killrai", "Kill random alive enemies")]
    public static void KillRandomAI()
    {
        // The pattern matches only a list with at least one element, so there is always someone to
        // pick. Team mates of the player can be picked too.
        if (ActiveBots.FindAll(bot => bot.state != EnumCharacterState.Dead) is [_, ..] living)
            Kill(Rng.Pick(living));
    }

    [Command("pkill", "Kill player")]
    public static void KillPlayer() => WithPlayer(Kill);

    /// <summary>
    /// The impulse is zero, so the effect comes from the knocked-out state and the recorded head
    /// hit.
    /// </summary>
    [Command("pheadhit", "Hit player to head")]
    public static void HitPlayerHead() => WithPlayer(player => Strike(player, EnumBodyPart.Head, Vector3.Zero, knockOut: true));

    public static void ThrowPlayerUp() =>
        WithPlayer(player => Strike(player, EnumBodyPart.Head, Vector3.Up * UpwardImpulse, knockOut: false));

    public static void ThrowPlayerBack() =>
        WithPlayer(player => Strike(player, EnumBodyPart.Stomach, Vector3.Back * BackwardImpulse, knockOut: true));

    public static void ThrowBotsUp() =>
        ActiveBots.ForEach(bot => Strike(bot, EnumBodyPart.Head, Vector3.Up * UpwardImpulse, knockOut: true));

    public static void DisableAIObjects() => Bots.ForEach(bot => bot.Node.Active = false);

    /// <summary>
    /// Has to be run as a routine. The player may be gone after either wait, so its existence is
    /// checked again each time.
    /// </summary>
    public static IEnumerator<Wait> TeleportPlayerForward()
    {
        if (Characters.player is not { } player)
            yield break;

        player.ragdollAndAnimatorMixer.SwitchTo(RagdollState.FullAnimation);
        SetPresent(player, false);
        yield return Wait.Seconds(0.5f);
        if (!player.Exists())
            yield break;

        player.model.Position += player.model.Forward * TeleportDistance;
        SetPresent(player, true);
        // The model has just jumped, so the snap comes after the move and before the return to the
        // default ragdoll state.
        player.ragdollAndAnimatorMixer.SnapToPose();
        yield return Wait.Seconds(0.1f);
        if (player.Exists())
            player.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Default);
    }

    private static void SetPresent(CharacterRefs fighter, bool present)
    {
        // The body is kinematic while its colliders are off; under physics it would fall through
        // the floor.
        fighter.mainBody.IsKinematic = !present;
        fighter.mainBodyCollider.Enabled = present;
        fighter.allRenderers.ForEach(renderer => renderer.Enabled = present);
        foreach (var collider in fighter.ragdollParts.SelectMany(part => part.colliders))
            collider.Enabled = present;
    }

    private static void WithPlayer(Action<CharacterRefs> action)
    {
        if (Characters.player.Exists())
            action(Characters.player);
    }

    /// <summary>
    /// Needs a player to credit, so without one not even a bot dies. KillPlayer passes the player
    /// as the victim, who then gets the kill as well.
    /// </summary>
    private static void Kill(CharacterRefs victim) => WithPlayer(player =>
    {
        Characters.SetCharacterState(victim, EnumCharacterState.Dead);
        Characters.SetCharacterKillsCount(player, player.killsCount + 1, victim);
    });

    // The state goes first: a fighter who is still standing would shrug the impulse off.
    private static void Strike(CharacterRefs fighter, EnumBodyPart where, Vector3 impulse, bool knockOut)
    {
        (fighter.damageSource, fighter.lastAttackedByCharacter) = (EnumDamageSourceType.Character, fighter);
        fighter.lastAttackingRagdollPart = fighter.lastDamagedRagdollPart = fighter.Part(where);
        // A dead fighter keeps its state, as knocking it out would replace Dead; the impulse is
        // still added.
        if (knockOut && !fighter.IsDead)
            Characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        fighter.Part(where).body.AddImpulse(impulse);
    }
}
