/*
 * Covers how fighters are made and brought into a level: when rivals join, which template, skin
 * and clothes they get, and what happens when a choice is missing or unknown. Most tests change
 * settings or the arena first, start a fight through Backstage, and then inspect the fighters or
 * let time pass. Several also require that no exception was recorded, as the game may log a
 * problem and carry on.
 */
namespace Knockabout.Game.Tests;

public sealed class SpawningTests
{
    [Fact]
    public void RivalsJoinLateAndSpanTheDelayRange()
    {
        using var game = Backstage.Lobby("CharactersSettings.spawnDelayRange=[0.5,1.5]");
        List<float> arrivals = [];
        // Notes each arrival as time since the level last changed state, which is what the delay
        // range is compared with.
        game.Characters.OnCharacterActivated.Add(_ => arrivals.Add(game.Levels.timeFromLastStateChange));

        var fighters = game.Fight(rivals: 3);
        // The player is there at once; the three rivals exist already but are inactive until their
        // delay is over.
        Assert.Equal([true, false, false, false], fighters.Select(fighter => fighter.Node.Active));
        Assert.All(fighters.Skip(1),
            rival => Assert.True(rival is { rare: EObjectRare.None, name.Length: > 0, countryFlag: not null }));
        Assert.All(fighters, fighter => Assert.Equal(16, fighter.ragdollMixerBones.Count));

        game.Wait(1.7f);
        Assert.Equal(3, arrivals.Count);
        // The first rival comes at the lower end of the range and the last at the upper end; the
        // middle one is left open.
        Assert.Equal(0.5f, arrivals[0], 0.05f);
        Assert.Equal(1.5f, arrivals[2], 0.05f);
    }

    [Fact]
    public void LeavingAFightDropsItsLateRivalsAndLabels()
    {
        using var game = Backstage.Lobby();
        var fighters = game.Fight(rivals: 2);
        Assert.Equal([true, false, false], fighters.Select(fighter => fighter.countryAndNameView!.Node.Active));
        game.Characters.OnCharacterActivated.Add(_ => Assert.Fail("A rival of the fight that was left has joined."));

        game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));
        // Long enough for the dropped rivals to have joined, had their delays still been running.
        game.Wait(3);

        Assert.True(Assert.Single(game.Characters.allCharacters).isPlayer);
        Assert.DoesNotContain(fighters, fighter => fighter.Exists());
        Assert.Empty(game.Characters.countyAndNameViews);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void AFightThatBeginsWhileTheLobbyWaitsKeepsItsRivals()
    {
        using var game = Backstage.Lobby();
        game.Fight(rivals: 2);

        // The three changes happen in one go with no step between, so anything the lobby put off
        // would come due in the new fight and must not clear its fighters.
        game.Do(() => Array.ForEach(
            [EnumLevelState.LevelComplete, EnumLevelState.Lobby, EnumLevelState.Running], game.Levels.SetState));
        game.Wait(1);

        Assert.True(game.Characters.allCharacters.Length > 1);
    }

    [Fact]
    public void AnArenaWithoutALobbyPointShowsNobody()
    {
        using var game = Backstage.Lobby();
        game.Fight(rivals: 1);
        // Takes the spawn points away just before the level is set, so the lobby finds no place
        // for the player.
        game.Levels.OnBeforeLevelSet.Add(() => game.Levels.currentLevel.spawnPoints = []);

        game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));
        game.Wait(1);

        Assert.DoesNotContain(game.Characters.allCharacters, fighter => fighter.Node.Active);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void AFighterThatCannotBeMadeIsLoggedAndSkipped()
    {
        using var game = Backstage.Lobby();
        var fighters = game.Fight(rivals: 2, level =>
        {
            // The strategy offers no template and the default is gone as well, so no rival can be
            // made; the player does not need either.
            level.charactersSelectionStrategy = new NoRivals();
            game.Characters.settings.defaultCharacter = null!;
        });

        Assert.True(Assert.Single(fighters).isPlayer);
        // One error for each of the two rivals.
        Assert.Equal(2, game.Errors.Count(error => error == "Character NULL spawn at level: sky_garden"));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void TheChosenSkinAndClothesSurviveARestartButAPreviewDoesNot()
    {
        using var game = Backstage.Lobby();
        game.Characters.SetPlayerCharacterId("viper", isSelected: true);
        // The second id matches no cloth and must be dropped on loading, leaving the antlers.
        game.Characters.SetClothesIdsOnPlayer(isSelected: true, ["antlers", "retired_cloth"]);
        // Shown at once but not selected, so the restart must bring back viper.
        game.Characters.SetPlayerCharacterId("comet", isSelected: false);
        Assert.Equal("comet", game.Characters.player!.id);
        game.Wait(0.5f);

        game.Quit();
        game.Launch();
        game.ReachLobby();

        Assert.Equal("viper", game.Characters.player!.id);
        Assert.Equal("antlers", Assert.Single(game.Characters.player.cloths).id);
    }

    [Fact]
    public void ADeletedSkinIsReplacedByTheDearestOneNotOwnedAtItsPrice()
    {
        using var game = Backstage.Lobby();
        var (characters, shop) = (game.Characters, game.Get<ShopFeature>());
        // The deleted skin costs as much as the second roster entry, which the next line marks as
        // owned, so the choice has to move on to the third.
        characters.settings.deletedCharacters.Add(new CharacterRefs { id = "gone", cost = Roster.All[1].cost });
        shop.AddBoughtSkin(Roster.All[1].id);
        game.Fight(rivals: 1);
        // Set directly in the fight, so the missing skin is met on the next spawn in the lobby.
        characters.playerCharacterId = "gone";

        game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));

        Assert.Equal(Roster.All[2].id, characters.player!.id);
        // The replacement is given to the player as a bought skin, not just worn.
        Assert.Contains(Roster.All[2].id, shop.boughtSkins);
    }

    [Fact]
    public void ATeamIsOneKindOfFighter()
    {
        using var game = Backstage.Lobby();
        var fighters = game.Fight(rivals: 3, level =>
        {
            level.charactersSelectionStrategy = Lineups.Teams;
            Backstage.SplitIntoTeams(level);
        });

        // The last fighter is the player's mate and shares its skin; the two in the middle form
        // the other team and share another.
        Assert.Equal([0, 1, 1, 0], fighters.Select(fighter => fighter.teamId));
        Assert.Equal(["rookie", fighters[1].id, fighters[1].id, "rookie"], fighters.Select(fighter => fighter.id));
        Assert.NotEqual("rookie", fighters[1].id);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnOrderThatPutsAnArenaInTeamsFirstGivesThePlayerRivalsToBeat(int wins)
    {
        using var game = Backstage.Lobby();
        // Moves the arena to the front of the order, removing it first so that it is not listed
        // twice.
        game.Levels.arenasIdsOrder.Remove("rooftop");
        game.Levels.arenasIdsOrder.Insert(0, "rooftop");
        game.Levels.WinsCount = wins;
        game.StartFight("rooftop");
        var (player, rivals) = (game.Characters.player!, game.Characters.allCharacters.Where(fighter => !fighter.isPlayer).ToList());

        // The win count adds rivals: two wins give two more than none, and even in a team arena
        // none of them may side with the player.
        Assert.Equal(wins + game.Characters.settings.enemiesAtZeroWins, rivals.Count);
        Assert.All(rivals, rival => Assert.False(player.SidesWith(rival)));
        // All rivals have to have joined before they are killed, so that the fight can end in a
        // win.
        game.Until(() => rivals.All(rival => rival.Node.Active));
        game.Do(() => rivals.ForEach(rival => game.Characters.SetCharacterState(rival, EnumCharacterState.Dead)));
        game.UntilState(EnumLevelState.LevelComplete);
        Assert.True(game.Levels.lastLevelWon);
    }

    /// <summary>
    /// Gives the name of a lineup and how many clothes its kit has.
    /// </summary>
    [Theory]
    [InlineData(nameof(Lineups.Boxing), 2)]
    [InlineData(nameof(Lineups.Taekwondo), 1)]
    [InlineData(nameof(Lineups.Tennis), 0)]
    public void SportsPutHeadsOnUniformsEvenForAnUnknownSavedSkin(string sport, int kit)
    {
        using var game = Backstage.Lobby();
        game.Characters.SetPlayerCharacterId("from_another_version", isSelected: true);

        var fighters = game.Fight(rivals: 1, level =>
        {
            // Attributes take constants only, so the lineup comes in by name and is read as a
            // static property.
            level.charactersSelectionStrategy =
                (CharacterSelectionStrategyAsset)typeof(Lineups).GetProperty(sport)!.GetValue(null)!;
            Backstage.SplitIntoTeams(level);
        });

        Assert.Equal("rookie", fighters[0].id);
        foreach (var fighter in fighters)
        {
            var owner = game.Characters.settings.GetCharacterTemplate(fighter.id)!;
            // There must be a single face, so the uniform body may not keep a head of its own
            // beside the owner's.
            var head = Assert.Single(fighter.Node.FindAllBelow<FighterFace>()).Node.Require<MeshView>();
            Assert.Same(owner.headGO.Require<MeshView>().Mesh, head.Mesh);
            Assert.Contains(head, fighter.allRenderers);
            // Some part of the uniform body must be painted in the skin colour of the head's
            // owner.
            Assert.Contains(fighter.allRenderers,
                view => view.Material.ColorOf(MaterialNames.ToColor) == Roster.SkinColors[owner]);
            Assert.Equal(kit, fighter.cloths.Count);
            // Without a kit nothing covers the hair, so it shows; with one the helm hides it.
            Assert.Equal(kit == 0, fighter.toDisableWithHelm[0].Active);
            // A helm shows the fighter's flag as its decal; without a kit no helm is found and
            // both sides are null.
            Assert.Equal(kit > 0 ? fighter.countryFlag : null,
                fighter.FindCloth(EnumClothType.Helm)?.helm!.decalRenderer!.Material.Picture);
            // The fighter lends its head but not its bonuses.
            Assert.DoesNotContain(fighter.totalBonuses, owner.bonusesOfCharacter.Contains);
        }

        Assert.Empty(game.Exceptions.Concat(game.Errors));
    }

    [Fact]
    public void AtHalloweenRivalsWearWitchHatsAndPumpkinsInTurn()
    {
        using var game = Backstage.Lobby("EventsSettings.activeEvent=Halloween");
        var fighters = game.Fight(rivals: 3);

        Assert.Empty(fighters[0].cloths);
        // Three rivals taking turns give two of one hat and one of the other; sorting leaves open
        // who wears which.
        Assert.Equal(["pumpkin_head", "witch_helm", "witch_helm"],
            fighters.Skip(1).Select(rival => rival.cloths.Single().id).Order());
    }

    [Fact]
    public void AFighterOffTheGroundIsSlipperyUntilItLands()
    {
        using var game = Backstage.Lobby();
        var player = game.Fight(rivals: 1)[0];
        game.Wait(0.2f);

        // Lifts the model 1.2 m, so that it is off the ground and has to fall.
        player.model.Position += Vector3.Up * 1.2f;
        game.Wait(0.1f);
        Assert.Same(game.Characters.settings.superLowFrictionPhysMat, player.mainBodyCollider.Material);
        Assert.False(player.animator.RootMotion);

        game.Until(() => player.groundChecker!.IsGrounded, seconds: 1);
        // Landing must undo both changes: no special material on the body, and root motion on
        // again.
        Assert.Null(player.mainBodyCollider.Material);
        Assert.True(player.animator.RootMotion);
    }

    /// <summary>
    /// Answers null for every rival, which forces the spawner to fall back on the default
    /// character.
    /// </summary>
    private sealed class NoRivals : CharacterSelectionStrategyAsset
    {
        public override CharacterTemplateSelectionStrategy GetStrategy() => new Selection();

        private sealed class Selection : CharacterTemplateSelectionStrategy
        {
            public override CharacterRefs? GetAICharacterTemplate(SpawnPointRefs spawnPoint,
                List<CharacterRefs> spawnedCharacters) => null;
        }
    }
}
