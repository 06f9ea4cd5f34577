/*
 * Covers rules kept by the characters feature and its settings: who is credited for a fall, what a
 * knock-out does to the player's looks, which rivals the win count allows, and how names are
 * parsed. Most tests open the lobby through Backstage and then change states or settings directly.
 * The last one checks the authored data for missing or doubled entries.
 */
namespace Knockabout.Game.Tests;

public sealed class CharactersHubTests
{
    [Fact]
    public void AFallIsCreditedOnceToWhoeverCausedIt()
    {
        using var game = Backstage.Lobby();
        var fighters = game.Fight(rivals: 3, level => level.activateAIWithoutDelay = true);
        var (player, punched, struck) = (fighters[0], fighters[1], fighters[2]);
        (punched.damageSource, punched.lastAttackedByCharacter) = (EnumDamageSourceType.Character, player);
        (struck.damageSource, struck.lastAttackedByCharacter) = (EnumDamageSourceType.LevelObject, punched);
        // The object was set off by the player, so the player must get the credit although the
        // last attacker on record is the punched rival.
        struck.lastAttackedByLevelObject = new LevelObjectRefs { activatedByCharacter = player };

        // The punched fighter falls twice in the list, and the second fall must add no kill.
        game.Do(() => Array.ForEach([punched, struck, punched], game.Characters.DeadCharacterFromFalling));

        Assert.Equal([punched, struck], player.killedCharacters);
        Assert.Equal((2, 0), (player.killsCount, punched.killsCount));
        // A previous state of None shows that the second fall did not enter Dead again, which
        // would have made it Dead.
        Assert.Equal((EnumCharacterState.Dead, EnumCharacterState.None), (punched.state, punched.prevState));
    }

    [Fact]
    public void AKnockedOutPlayerSeesStarsAndLosesTheRing()
    {
        using var game = Backstage.Lobby();
        var player = game.Fight(rivals: 1)[0];
        var (face, ring) = (player.headGO.Require<FighterFace>(), player.Node.Require<FighterPresence>().ring);
        game.Wait(0.2f);
        Assert.True(ring.Active && face.awake.Active);

        game.Do(() => game.Characters.SetCharacterState(player, EnumCharacterState.KnockedOut));
        game.Step();

        Assert.Equal((false, false, true), (ring.Active, face.awake.Active, face.dazed.Active));
    }

    [Fact]
    public void AMissingSkinColourIsReportedAndLeavesThePaintAlone()
    {
        using var game = Backstage.Lobby();
        var (colors, player) = (game.Get<CharactersSkinColorChangingFeature>(), game.Characters.player!);
        // With no colours left, the lookup for rookie has to fail.
        colors.settings.charactersSkinsColors.Clear();

        colors.ChangeBodySkinColor(player, "rookie", Color.White);

        Assert.Contains("rookie doesnt have persist skin color", game.Errors);
        Assert.DoesNotContain(player.allRenderers, view => view.Material.IsOn(MaterialNames.ColorReplace));
    }

    [Fact]
    public void RarerRivalsComeWithWinsButNeverTheExcludedOnes()
    {
        // Rivals can be barred in two places, the AI settings and the shop settings, and one
        // fighter is put in each.
        using var game = Backstage.Lobby(
            """CharactersSettings.ai.ignoringCharactersIDSforAI=["blue"]""",
                """ShopSettings.charactersIdsIgnoreAtShop=["mila"]""");
        var firstRule = game.Characters.settings.ai.AICharactersSpawnRules[0].winCount;

        // The rule starts at exactly its win count: one win fewer still gives common rivals only.
        Assert.Equal(EObjectRare.None, PoolAt(firstRule - 1).Max(rival => rival.rare));
        Assert.Equal(EObjectRare.Rare, PoolAt(firstRule).Max(rival => rival.rare));
        // With 1000 wins the whole roster is allowed, apart from the two barred fighters.
        Assert.Equal(["blue", "mila"], Roster.All.Except(PoolAt(1000)).Select(fighter => fighter.id));

        // Sets the win count first, because the pool is worked out from it.
        List<CharacterRefs> PoolAt(int wins)
        {
            game.Levels.WinsCount = wins;
            return game.Characters.GetPossibleAIBasedOnWinCount();
        }
    }

    [Fact]
    public void TheNamePoolToleratesWindowsLineEndsAndBrokenLines()
    {
        // The carriage return after us is trimmed, empty lines and the line without a tab are
        // dropped, and for Lil Bean the empty field is skipped and the extra one ignored.
        var names = CharactersNamesAndFlagsLogic.ParseNames("Biff\tus\r\n\r\n\nNo country\nLil Bean\t\tkr\textra\n");

        Assert.Equal([("Biff", "us"), ("Lil Bean", "kr")], names.Select(entry => (entry.name, entry.countryCode)));
    }

    [Fact]
    public void TheAuthoredFightersClothesAndFlagsHangTogether()
    {
        using var game = new Playthrough().Open();
        var settings = game.Characters.settings;
        var obtainable =
            SettingsStore.Load<ShopSettings>().clothesUnlockOrder.Concat(SettingsStore.Load<EventsSettings>().eventsClothes);

        Assert.Distinct(settings.characters.Select(fighter => fighter.id));
        // Both sides are sorted lists, not sets, so a cloth that cannot be had fails, and so does
        // one offered twice.
        Assert.Equal(settings.clothes.Select(cloth => cloth.id).Order(), obtainable.Order());
        Assert.All(settings.countryChances, chance => Assert.NotNull(settings.FindFlag(chance.country)));
        // An unknown country falls back to the US flag.
        Assert.Same(settings.FindFlag("US"), game.Characters.GetCountryFlag("nowhere"));
        // Adds up the triangles of a fighter's meshes: none at all is as wrong as more than 7200.
        Assert.All(settings.characters, fighter =>
            Assert.InRange(fighter.Node.FindAllBelow<MeshView>().Sum(view => view.Mesh!.Data.TriangleCount), 1, 7200));
    }
}
