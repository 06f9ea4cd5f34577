/*
 * Dresses the lobby's player in clothes and checks what changes with them: bonuses, visible parts,
 * saved choices, collisions and model placement. Each test gets a fresh lobby from the field and
 * disposes of it at the end. Some tests dress through the shortcut in Backstage, while the one on
 * trying clothes uses PutOnCloth, which also updates the list of ids.
 */
namespace Knockabout.Game.Tests;

public sealed class ClothesTests : IDisposable
{
    private readonly Playthrough _game = Backstage.Lobby();

    private CharacterRefs Player => _game.Characters.player!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewClothReplacesTheOldWithItsBonusAndLeavesNothingBehind()
    {
        _game.Characters.SetPlayerCharacterId("comet", isSelected: true);
        var ownSpeed = Player.BonusValue(EnumBonusType.AttackSpeed);
        // Copied now, so that undressing can be compared with the exact renderers the fighter
        // began with.
        Visual[] bare = [.. Player.allRenderers];

        foreach (var cloth in Wardrobe.All)
        {
            _game.Dress(Player, cloth.id);
            // Gloves add to the fighter's own attack speed, while a helm's bonus stands alone; a
            // bonus left over from the cloth before would spoil the sum.
            Assert.Equal(cloth.bonus.value + (cloth.gloves is null ? 0 : ownSpeed), Player.BonusValue(cloth.bonus.type));
            // A helm must be on from the first pass, so this relies on the wardrobe listing a helm
            // first.
            Assert.Equal(Player.FindCloth(EnumClothType.Helm)!.helm!.hideHead, !Player.headGO.Active);
            _game.Step();
        }

        // After the whole wardrobe, one helm and one pair of gloves remain.
        Assert.Equal(2, Player.cloths.Count);
        Assert.False(Player.toDisableWithHelm[0].Active);
        // Dressing must change the bonuses of the spawned fighter and not those of its roster
        // entry.
        Assert.Equal(ownSpeed, Roster.All[^1].bonusesOfCharacter.Single(bonus => bonus.type == EnumBonusType.AttackSpeed).value);

        _game.Characters.CallCharacterWantUndressCloth(Player);
        Assert.Equal(bare, Player.allRenderers);
        // Inactive visuals are counted too, so a cloth that was merely hidden would be found.
        Assert.Equal(bare.Length, Player.Node.FindAllBelow<Visual>(includeInactive: true).Count);
        Assert.Equal((ownSpeed, 0),
            (Player.BonusValue(EnumBonusType.AttackSpeed), Player.BonusValue(EnumBonusType.HelmDurability)));
        Assert.True(Player.toDisableWithHelm[0].Active && Player.toAdditionalDisableWithFullHeadHelm[0].Active);
        Assert.Empty(_game.Exceptions);
    }

    [Fact]
    public void OnlyOneClothThatIsNotOwnedIsTriedOnAtATime()
    {
        _game.Get<ShopFeature>().BoughtClothes("cooking_pot");
        List<string> ids = [];
        _game.Characters.PutOnCloth(Backstage.Cloth("cooking_pot"), ref ids, isSelected: true);

        // The antlers take the place of the owned pot, as both are helms.
        _game.Characters.PutOnCloth(Backstage.Cloth("antlers"), ref ids, isSelected: false);
        Assert.Equal(["antlers"], ids);

        // The paws are now the one unowned cloth, so the antlers go and the owned pot comes back.
        _game.Characters.PutOnCloth(Backstage.Cloth("bear_paws"), ref ids, isSelected: false);
        Assert.Equal(["cooking_pot", "bear_paws"], ids);
        // The saved choice holds just what was put on as selected, not what was tried on.
        Assert.Equal(["cooking_pot"], _game.Characters.clothesIdsOnPlayer);
    }

    [Fact]
    public void GlovesPassThroughTheirWearerOnlyWhileItStands()
    {
        _game.Fight(rivals: 1);
        _game.Dress(Player, "bear_paws");
        var (glove, chest) = (Player.cloths[0].gloves!.leftGloveColliders[0], Player.chestRagdollPart.colliders[0]);
        Assert.True(glove.Ignores(chest));

        _game.Do(() => _game.Characters.SetCharacterState(Player, EnumCharacterState.KnockedOut));
        // Once its wearer is down, the glove must collide with the body again.
        Assert.False(glove.Ignores(chest));
    }

    [Fact]
    public void EquipDataAdjustsOnlyWhatItSetsAndReportsWhatItLacks()
    {
        var settings = _game.Characters.settings;
        settings.enableAdditionalEquipData = true;
        // Sets a position but no scale, so the scale must stay at one, and has no entry for the
        // paws, so those must be reported.
        settings.charactersClothesEquipData.Add(
            new() { characterID = "rookie", listHelmEquipData = [new() { clothID = "antlers", position = Vector3.Up }] });

        _game.Dress(Player, "antlers");
        _game.Dress(Player, "bear_paws");

        var model = Player.cloths[0].Node.Children[0];
        Assert.Equal((Vector3.Up, Vector3.One), (model.LocalPosition, model.LocalScale));
        Assert.Equal(["Cant find cloth : bear_paws equip data to rookie"], _game.Errors);
    }
}
