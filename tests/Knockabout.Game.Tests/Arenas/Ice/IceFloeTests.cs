/*
 * Tests the ice floe as it breaks up under the fighters, together with the pikes and the penguin
 * that stand on it. Tests shorten the delay between falling parts, wait until
 * allAvailablePartsFallen, and then compare the remaining parts with what Navigation still finds
 * walkable. Floe is looked up on each use, so after a restart it gives the new level. Changes
 * meant for a level about to be set up are made on its template in the settings, before the bout
 * moves on to it.
 */
namespace Knockabout.Game.Tests;

public sealed class IceFloeTests : IDisposable
{
    private readonly Bout _bout = new();

    public IceFloeTests() => _bout.Restart("ice_floe");

    private Playthrough Game => _bout.Game;

    private LevelIcePlatformRefs Floe => _bout.Levels.currentLevel.Node.Require<LevelIcePlatformRefs>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheFloeShrinksToItsCoreTakingPikesAndPenguinAndARestartGivesItBack()
    {
        // Taken as a number before the break-up, to compare with the floe after the restart.
        var whole = Floe.destructionPlatform.shatteredParts.Count;
        Assert.NotEmpty(Floe.shatteredPartsWithGroundCheck);
        Assert.All(Floe.pickes.SelectMany(pike => pike.shatteredParts), part => Assert.True(part.body!.IsKinematic));

        // Both stand 0.6 m from the centre, on the core that has to survive.
        _bout.Place(_bout.Player, new(0.6f, 0, 0));
        _bout.Place(_bout.Rivals[0], new(-0.6f, 0, 0));
        Floe.delayBetweenFallingParts = new(0.05f, 0.05f);
        Game.Until(() => Floe.allAvailablePartsFallen);
        // The last part chosen still has its own delay to wait out, and then needs time to fall.
        Game.Wait(Floe.delayToFallShatteredPart + 1.5f);

        var core = Floe.destructionPlatform.shatteredParts;
        Assert.InRange(core.Count, 3, 8);
        Assert.All(core, part => Assert.InRange(Vector3.Distance(part.Node.Position, Floe.centerPoint), 0, Floe.safeRadius));
        Assert.Empty(Floe.shatteredPartsWithGroundCheck);
        Assert.True(Floe.penguin!.dead && _bout.Player.IsIdle);
        // Looks in 36 directions, 10 degrees apart, at 4.6 m from the centre: no walkable spot may
        // be left within 0.4 m of any of them.
        Assert.All(Enumerable.Range(0, 36), i =>
            Assert.False(Navigation.FindNearest(Vector3.OnCircle(i * 10, 4.6f), 0.4f, out _)));

        _bout.Restart("ice_floe");
        Assert.Equal((whole, true), (Floe.destructionPlatform.shatteredParts.Count, Floe.penguin.walking));
    }

    [Fact]
    public void AFloeThatIsCutForTheFightCarriesFightersAndBreaksUpLikeAnAuthoredOne()
    {
        var template = _bout.Levels.settings.GetLevel("ice_floe")!.Node;
        var authored = template.Require<LevelIcePlatformRefs>().destructionPlatform;
        var slab = ConvexSolid.Round(6, 1, sides: 12, foot: Vector3.Down);
        // The authored platform gives its mesh to the cut one but is switched off, so the two
        // don't lie in the same place.
        authored.Node.Active = false;
        var cut = template.AddChild("Cut floe").Show(authored.objectRenderer!.Mesh!).Node.ShattersAs(slab, 0xFFFFFF, 30, 30);
        cut.callToDestruction = false;
        template.Require<LevelIcePlatformRefs>().destructionPlatform = cut;
        // The template has to be changed before this, as the restart is what brings the cut floe
        // into play.
        _bout.Restart("ice_floe");
        var (stayer, strayer) = (_bout.Player, _bout.Rivals[0]);
        // The part farthest from the origin holds the strayer and the nearest one holds the
        // stayer, so the break-up should drop the first and spare the second.
        var edge = Floe.destructionPlatform.shatteredParts.MaxBy(part => part.Node.Position.Length())!.Node.Position.Flat;
        _bout.Place(stayer,
            Floe.destructionPlatform.shatteredParts.MinBy(part => part.Node.Position.Length())!.Node.Position.Flat);
        _bout.Place(strayer, edge);
        Game.Wait(0.5f);
        // Proves that the edge could be stood on and walked to beforehand, which gives the same
        // query after the fall its meaning.
        Assert.True(strayer.IsIdle && Navigation.FindNearest(edge, 0.4f, out _));

        (Floe.firstPartsToFallCount, Floe.delayBetweenFallingParts) = (0, new(0.05f, 0.05f));
        Game.Until(() => strayer.IsDead && Floe.allAvailablePartsFallen);

        Assert.True(stayer.IsIdle);
        Assert.False(Navigation.FindNearest(edge, 0.4f, out _));
    }

    [Theory]
    [InlineData(EnumCharacterState.None, false)]
    [InlineData(EnumCharacterState.StandingUp, false)]
    [InlineData(EnumCharacterState.Attacking, true)]
    [InlineData(EnumCharacterState.KnockedOut, true)]
    public void OnlyAFighterInActionTopplesAPikeOrThePenguin(EnumCharacterState state, bool topples)
    {
        var (rival, pike, penguin) = (_bout.Rivals[0], Floe.shatteredPartsWithGroundCheck[0], Floe.penguin!);
        _bout.Set(rival, state);
        // One made-up contact serves both handlers, so the penguin too gets a touch whose first
        // collider is the pike's. What varies between the cases is the rival's state.
        var touch = new Contact(pike.mainCollider!, rival.chestRagdollPart.colliders[0], default, default, default);
        Game.Do(() => pike.Node.Require<CollisionCatcher>().OnContactEnter(touch));
        Game.Do(() => penguin.collisionCatcher!.OnContactEnter(touch));
        Assert.Equal((topples, topples), (!pike.body!.IsKinematic, penguin.dead));
    }

    [Fact]
    public void TheLobbyCopesWithAFloeThatHasNoFragmentsYetAndItsPenguinWalks()
    {
        // Set on the template before the lobby is entered, so the lobby meets a platform without a
        // fragment cache.
        _bout.Levels.settings.GetLevel("ice_floe")!.Node.Require<LevelIcePlatformRefs>().destructionPlatform.cacheRoot = null;
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        // Reaching index 3 shows that the penguin really walks its round and isn't merely given
        // the lobby's points.
        Game.Until(() => Floe.penguin!.patrolPointIndex == 3);
        Assert.Same(Floe.penguinLobbyPatrolPoints, Floe.penguin!.patrolPoints);
    }
}
