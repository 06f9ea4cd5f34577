/*
 * Checks the tennis arena: matching sides, weapons, the net and the spectators. The constructor
 * starts a match on a fresh Bout, and Court reads the current level on each use, so it stays right
 * after a second restart. The net tests set bodies in motion by hand, let the game run and then
 * compare positions with the net at X = 0.
 */
namespace Knockabout.Game.Tests;

public sealed class TennisTests : IDisposable
{
    private readonly Bout _bout = new();

    public TennisTests() => _bout.Restart("tennis");

    private Node Court => _bout.Levels.currentLevel.Node;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void EachSideSharesAHeadAndARacketColour()
    {
        var rackets = Court.Require<TennisLevelRefs>();


        Assert.All(_bout.Characters.allCharacters, fighter =>
        {
            // The comparison below works both ways: team mates must have the player's character
            // id, and opponents must not.
            var home = fighter.teamId == _bout.Player.teamId;
            Assert.Equal(home, fighter.id == _bout.Characters.playerCharacterId);
            var racket = home ? rackets.blueTeamRacketTemplate : rackets.redTeamRacketTemplate;
            Assert.Same(racket.meshRenderer.Mesh, fighter.weapon!.meshRenderer.Mesh);
        });
    }

    [Fact]
    public void AnArmedFighterKeepsItsWeaponAndNoSpareRacketIsLeftLying()
    {
        var weapons = _bout.Game.Get<CharactersWeaponsFeature>();
        // Registered before the restart, so that it runs for the fighters which that restart
        // spawns.
        _bout.Characters.OnCharacterSpawned.Add(
            fighter => weapons.CallCharacterWantToEquipWeapon(fighter, Armoury.Wrench.Spawn()));

        _bout.Restart("tennis");

        Assert.Equal("Wrench", _bout.Player.weapon!.Node.Name);
        // Searches the whole scene and not just the fighters' hands, so a racket left on the
        // ground would raise the count above four.
        Assert.Equal(4, World.Current.Scenes.Root.FindAllBelow<WeaponRefs>().Count);
    }

    // The net hangs just clear of the waist-high balls: a ball struck flat along the court crosses it, a fighter walking into it
    // does not.
    [Fact]
    public void TheRallyPassesUnderTheNetAndTheFightersDoNot()
    {
        var ball = Court.FindAllBelow<LevelObjectRefs>().Find(each => each.type == EnumLevelObjectType.TennisBall)!;
        // Ball and player start on the same side of the net but two units apart in Z, so neither
        // gets in the other's way.
        ball.body!.Teleport(new(-1.5f, 0.46f, 0.5f), Quaternion.Identity);
        ball.body.Velocity = Vector3.Right * 5;
        _bout.Place(_bout.Player, new(-1.2f, 0, -1.5f), heading: 90);

        _bout.Game.Press(Key.D, 1.5f);

        Assert.True(ball.Node.Position.X > 0.5f, $"The ball stopped at {ball.Node.Position}.");
        Assert.True(_bout.Player.Position.X < 0, $"The player walked through to {_bout.Player.Position}.");
    }

    // The net's solid only keeps the walkers out: a limp body that falls onto it goes through the cloth to the court, instead of
    // hanging over it with its joints pulled apart.
    [Fact]
    public void ALimpBodyFallsThroughTheNet()
    {
        // Starts the body above the net's line at X = 0, so that it has to come down on the net.
        _bout.Place(_bout.Player, new(0, 1.9f, -1.5f));
        _bout.Set(_bout.Player, EnumCharacterState.KnockedOut);

        _bout.Game.Wait(1.5f);

        var hip = _bout.Player.Part(EnumBodyPart.Hip).Node.Position;
        Assert.True(hip.Y < 0.5f, $"The body hangs on the net at {hip}.");
    }

    [Fact]
    public void ASpectatorSitsUntilItsChairMoves()
    {
        var chairs = Court.FindAllBelow<ChairWithCharacterRefs>();
        Assert.DoesNotContain(chairs, chair => chair.droppedCharacter || chair.character.IsDead);

        chairs[0].body!.Velocity = Vector3.Back * 2;
        _bout.Game.Wait(0.2f);

        // Only the pushed chair loses its spectator; the other three show that one chair's
        // movement does not disturb its neighbours.
        Assert.Equal([true, false, false, false], chairs.Select(chair => chair.character.ragdollAndAnimatorMixer.IsLimp));
        // The fallen spectator hangs directly from the court in the node tree, so it is not
        // carried along by its chair.
        Assert.Same(Court, chairs[0].character.Node.Parent);
    }
}
