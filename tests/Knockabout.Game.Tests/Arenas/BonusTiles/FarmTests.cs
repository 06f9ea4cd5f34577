/*
 * Plays the farm's bonus tiles, animals and see-through trees in a running bout. The constructor
 * sets the generation counts to zero, so that a test decides which tile lights, and records the
 * bonuses reported to OnCharacterGetBonus. Most of the tile tests go through Take, which stands
 * the player on one fixed tile and lights it there, or through Light alone when a rival is to
 * fetch it. The arena and the tile are looked up anew at each use, so they follow the bout's
 * current level.
 */
using static Knockabout.Game.EnumTileBonus;

namespace Knockabout.Game.Tests;

public sealed class FarmTests : IDisposable
{
    private readonly Bout _bout = new();
    private readonly List<EnumTileBonus> _reported = [];

    public FarmTests()
    {
        _bout.Restart("farm");
        (Settings.countForGenerationMin, Settings.countForGenerationMax) = (0, 0);
        _bout.Characters.OnCharacterGetBonus.Add((_, bonus) => _reported.Add(bonus));
    }

    private LevelRefs Arena => _bout.Levels.currentLevel;

    private TileBonusSettings Settings => _bout.Levels.settings.tileBonusSettings;

    private TileBonusRef Tile => Arena.tileBonusPoints[3];

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void NoMoreTilesLightThanAreDarkAndTheyGoOutAgain()
    {
        (Settings.countForGenerationMin, Settings.countForGenerationMax, Settings.timeLife) = (99, 99, 0.5f);
        // 99 tiles are asked for, far more than there are points. Both counts must equal the
        // number of points: the distinct one shows that each point lit, the plain one that none
        // lit twice.
        List<TileBonusRef> lit = [];
        _bout.Levels.OnTileBonusGenerate.Add(lit.Add);
        _bout.Game.Until(() => lit.Count > 0);
        Assert.Equal(Arena.tileBonusPoints.Length, lit.Distinct().Count());
        Assert.Equal(Arena.tileBonusPoints.Length, lit.Count);

        // Just past the 0.5 s that timeLife was set to.
        _bout.Game.Wait(0.6f);
        Assert.DoesNotContain(lit, tile => tile.CanBeTaken);
    }

    [Fact]
    public void ARivalFetchesALitTileAndItsEffectGoesWithTheArena()
    {
        var rival = _bout.Rivals[0];
        // Out of the way, so that the rival at the centre is the one to reach the tile.
        _bout.Place(_bout.Player, new(-4, 0, 4));
        _bout.Place(rival, Vector3.Zero);
        rival.dontMoveAndAttack = false;
        Light(PositiveBonus);
        _bout.Game.Do(() => _bout.Levels.TileBonusGenerate(Tile));
        _bout.Game.Until(() => !Tile.isActive);
        Assert.Equal([PositiveBonus], _reported);
        Assert.True(rival.experience > 0);
        _bout.Game.Until(() => rival.wantedBonus is null, 0.5f);

        // The node is kept from before the change of state, so that the last check asks after this
        // very buff.
        var buff = World.Current.Scenes.Root.Find("Buff")!;
        Assert.True(buff.Exists());
        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        Assert.False(buff.Exists());
    }

    [Fact]
    public void TheClothDecidesWhatIsReportedAndWithNoneToGiveNothingIs()
    {
        // With one helm as the whole wardrobe, a glove bonus has to fall back on it. The report
        // names what happened, not the tile: DressGlove gives DressHelm, the first UndressGlove
        // gives UndressHelm, and the second, with nothing left to take off, stays UndressGlove.
        // Once the helm is listed as an event cloth, DressHelm has nothing to give and reports
        // nothing, so four takes leave three reports.
        var helm = _bout.Characters.settings.clothes[0];
        _bout.Characters.settings.clothes = [helm];
        Take(DressGlove);
        Assert.Equal(helm.id, _bout.Player.WornHelm?.id);

        Take(UndressGlove);
        Take(UndressGlove);
        _bout.Game.Get<EventsFeature>().settings.eventsClothes.Add(helm.id);
        Take(DressHelm);
        Assert.Equal([DressHelm, UndressHelm, UndressGlove], _reported);
        Assert.Empty(_bout.Player.cloths);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFuseFloorsWhoeverIsNearUnlessTheFightEndsFirst(bool fightEnds)
    {
        Take(Dynamite);
        // Taking the tile must light the fuse without hurting the player yet; otherwise the check
        // after the wait could pass for the wrong reason.
        Assert.True(Tile.IsBurning && Tile.dynamite.Active && _bout.Player.IsIdle);
        if (fightEnds)
            _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        _bout.Game.Wait(Settings.timeDetonate + 0.1f);

        // The player stands on the tile, so is floored unless the fight ended first. In both cases
        // the tile and its dynamite are gone, and the farthest rival stays up.
        Assert.Equal(!fightEnds, _bout.Player.IsDown);
        Assert.False(Tile.isActive || Tile.dynamite.Active);
        Assert.False(_bout.Rivals.MaxBy(rival => rival.FlatDistanceTo(Tile.Node.Position))!.IsDown);
    }

    [Fact]
    public void AnimalsHopUprightComeBackFromThePondAndStayOutOfTheLobby()
    {
        var animal = Arena.animalsRefs[0].Node;
        // Below ground level and 9 m out. Within 0.2 s the animal must be back near the centre,
        // and the 7 s after that give it time to hop away again.
        _bout.Game.Do(() => animal.Position = new(9, -1.1f, 0));
        _bout.Game.Wait(0.2f);
        Assert.True(animal.Position.Length() < 1);

        _bout.Game.Wait(7);
        Assert.True(animal.Position.X > 0.2f);
        // Makes the next jump due at once, so a single step is enough to see the pose. Upright
        // here means that the node's Forward axis points up.
        Arena.animalsRefs[0].timeNextJump = 0;
        _bout.Game.Step();
        Assert.True(animal.Forward.Y > 0.95f);

        _bout.Game.Get<SaveAndLoadDataFeature>().data.lastPlayedLevelId = "farm";
        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        // Needed because the check below would also pass on an empty list.
        Assert.NotEmpty(Arena.animalsRefs);
        Assert.DoesNotContain(Arena.animalsRefs, each => each.Node.Active);
    }

    [Fact]
    public void ATreeFadesOnlyWhileItHidesThePlayer()
    {
        var tree = Arena.transparentObjects[0];
        // The hidden case comes first, so the second also proves that the tree gets its opaque
        // material back.
        foreach (var (offset, hidden) in new[] { (Vector3.Forward * 1.8f, true), (Vector3.Right * 5, false) })
        {
            _bout.Place(_bout.Player, tree.Node.Position + offset);
            _bout.Game.Wait(1.5f);
            Assert.Same(hidden ? tree.transparentMaterial : tree.opaqueMaterial, tree.meshRenderers[0].Material);
        }
    }

    private void Light(EnumTileBonus kind)
    {
        Tile.type = kind;
        _bout.Game.Do(Tile.Node.Require<TileBonusLogic>().Activate);
    }

    private void Take(EnumTileBonus kind)
    {
        // The player stands there before the tile is lit, so the tile is taken where it lights and
        // no walking is involved.
        _bout.Place(_bout.Player, Tile.Node.Position);
        _bout.Game.Wait(0.1f);
        Light(kind);
        _bout.Game.Until(() => !Tile.CanBeTaken, 0.2f);
    }
}
