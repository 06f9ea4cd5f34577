/*
 * Tests weapons in a running fight: picking up, striking, wear, breaking, hitting balls and being
 * armed by a sphere. xUnit creates the class anew for each test case, so the bout held in _bout is
 * not shared between cases, and Dispose ends it. The tests place the fighters, arm them by a
 * pickup, a sphere or the equip call, strike by key, state, swing or direct hit, and then read
 * what changed. Components added to a level's template have to be there before Restart, which
 * brings up the arena that is tested.
 */
using Knockabout.Content;

namespace Knockabout.Game.Tests;

public sealed class WeaponTests : IDisposable
{
    private readonly Bout _bout = new();

    private Playthrough Game => _bout.Game;

    private CharacterRefs Player => _bout.Player;

    /// <summary>
    /// Read anew at each use, so after a Restart it gives the new arena. A node kept from before
    /// the restart would be the old one.
    /// </summary>
    private Node Arena => _bout.Levels.currentLevel.Node;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void EveryWeaponIsPickedUpByWalkingOverItStrikesAndBreaks()
    {
        WeaponRefs[] templates = [Armoury.FryingPan, Armoury.Wrench, Armoury.Plunger, Armoury.Mallet, Armoury.RoadSign];
        var hub = Game.Get<CharactersWeaponsFeature>();
        var strikes = 0;
        // Added once, outside the loop, so the counter runs on over restarts and has to be set
        // back to zero for each weapon.
        hub.OnCharacterAttackingWithWeaponAtPoint.Add((_, _) => strikes++);
        foreach (var template in templates)
        {
            _bout.Restart();
            _bout.Place(Player, new(0, 0, -2));
            WeaponRefs weapon = null!;
            // The weapon lies one unit ahead of the player, at z -1 against -2, so the walk with W
            // passes over it.
            Game.Do(() => weapon = template.Spawn(new(-0.5f, 0.25f, -1), Quaternion.Euler(0, 90, 0), Arena));
            hub.ChangeWeaponLayer(weapon, Layers.Default);
            Game.Press(Key.W, 0.6f);
            Assert.Same(weapon, Player.weapon);

            (weapon.durability, strikes) = (1, 0);
            // With a durability of 1, the next blow that lands is also the one that breaks the
            // weapon.
            _bout.Place(Player, new(0, 0, -1));
            // The rival stands 1.3 from the player for a one-handed weapon (-1 to 0.3) and 2.2 for
            // a two-handed one (-1 to 1.2), turned to face him.
            _bout.Place(_bout.Rivals[0], new(0, 0, weapon.twoHand ? 1.2f : 0.3f), heading: 180);
            Game.Wait(0.4f);
            Game.Press(Key.Space, 0.2f);
            Game.Until(() => Player.weapon is null, seconds: 2);

            Assert.True(strikes == 1, $"{template.Node} struck {strikes} times");
            // Layer 1 of the animator must be back at no weight once the hand is empty.
            Assert.Equal(0, Player.animator.WeightOf(1));
            Assert.All(weapon.shatteredParts, piece => Assert.True(piece.Node.ActiveInWorld));
            // The pieces are on show right after the break, but both they and the weapon have to
            // be gone in the end.
            Game.Until(() => !weapon.Exists() && !weapon.shatteredParts.Exists(piece => piece.Exists()));
        }
    }

    [Theory]
    [InlineData(EnumCharacterState.Attacking)]
    [InlineData(EnumCharacterState.SuperAttack)]
    public void TheWeaponLandsBeforeTheFistAtEveryRangeAndShowsIt(EnumCharacterState attack)
    {
        var settings = Game.Get<CharactersWeaponsFeature>().settings;
        foreach (var distance in (float[])[1.25f, 1.55f, 1.85f, 2.15f])
        {
            _bout.Restart();
            Arm(Armoury.Wrench);
            _bout.Place(Player, new(0, 0, -1));
            // The player stands at -1, so the gap equals the distance: 1.25 puts the rival at
            // 0.25.
            _bout.Place(_bout.Rivals[0], new(0, 0, distance - 1), heading: 180);
            Game.Wait(0.4f);
            // Sets the state directly instead of pressing a key, so that both kinds of attack run
            // through the same test.
            _bout.Set(Player, attack);
            Game.Until(() => _bout.Rivals[0].IsDown, seconds: 1);

            // The wait ends as soon as the rival is down, so the weapon's effect must be there by
            // then; it is what tells the weapon's blow from the fist's.
            Assert.NotNull(Arena.Find(settings.defaultAttackWithWeaponVFX.Name));
            // Compares two truths: the kill effect is there if the rival died, and absent if he
            // was only knocked down.
            Assert.Equal(_bout.Rivals[0].IsDead, Arena.Find(settings.killCharacterWithSuperAttackedWeaponVFX.Name) is not null);
        }
    }

    [Fact]
    public void AnArenaThatSetsTheDurabilityBreaksEvenAnEverlastingWeapon()
    {
        // Goes on the level's template before the restart, so that the arena created by it carries
        // the component.
        _bout.Levels.settings.GetLevel("checkers")!.Node.Add<CustomWeaponDurabilityAtLevelRefs>();
        _bout.Restart();
        var weapon = Arm(new WeaponDesign("Stick", 1, new(0.2f), m => m.Ball(0.2f, 0xFFFFFF)).Build());

        _bout.Hit(Player, _bout.Rivals[0]);

        Assert.Equal((0, null), (weapon.durability, Player.weapon));
    }

    [Fact]
    public void TwoArmedFightersSwingingAtCloseQuartersStayInOnePiece()
    {
        var rival = _bout.Rivals[0];
        Arm(Armoury.RoadSign);
        Game.Do(() => Game.Get<CharactersWeaponsFeature>().CallCharacterWantToEquipWeapon(rival, Armoury.Mallet.Spawn(Arena)));
        // Neither fighter can be hurt, so nobody goes down and all eight rounds see two swinging
        // fighters.
        Player.nonDamageable = rival.nonDamageable = true;
        Player.nonDamageableTime = rival.nonDamageableTime = 60;
        for (var round = 0; round < 8; round++)
        {
            _bout.Place(Player, new(0, 0, -0.5f));
            // The rival shifts sideways from -0.4 to 0.3 in steps of 0.1, one unit in front of the
            // player.
            _bout.Place(rival, new(0.1f * round - 0.4f, 0, 0.5f), heading: 180);
            _bout.Swing(Player);
            _bout.Swing(rival);
            // Waits for the failure: TryUntil gives false when no joint gap went over 0.1 within
            // the second.
            Assert.False(Game.TryUntil(() => Player.ragdollAndAnimatorMixer.LargestJointGap > 0.1f, seconds: 1));
        }
    }

    [Fact]
    public void AKnockOutAndTheDeathThatFollowsCostOnePoint()
    {
        var weapon = Arm(Armoury.Wrench);

        _bout.Hit(Player, _bout.Rivals[0]);
        // The hit has already taken its point; the change from down to dead must not take a second
        // one.
        _bout.Set(_bout.Rivals[0], EnumCharacterState.Dead);

        Assert.Equal(Armoury.Wrench.durability - 1, weapon.durability);
    }

    [Fact]
    public void AWeaponStrikesAnActiveBallOnceUntilItIsThrough()
    {
        var weapon = Arm(Armoury.FryingPan);
        LevelObjectRefs ball = null!;
        // The ball is spawned far from the fighters, so the contacts made by hand below are the
        // only ones it gets from the weapon.
        Game.Do(() => _bout.Levels.CallLevelObjectSpawned(ball = Balls.Football.Spawn(new(30, 20, 0), parent: Arena)));
        ball.activated = true;
        _bout.Swing(Player);
        // Moves the swing on to the clip's noneDamageableTime at once instead of waiting for it.
        Player.timeFromLastStateChange = Player.currentAttackClip!.noneDamageableTime;

        var strike = new Contact(weapon.colliders[0], ball.colliders[0], default, Vector3.Up, default);
        for (var i = 0; i < 2; i++)
            Game.Do(() => weapon.collisionCatcher.OnContactEnter(strike));

        // Speed is impulse divided by mass. With 10 and 2 it would be 5, and a second push would
        // make it about 10, far outside the tolerance.
        Assert.Equal(_bout.Levels.settings.GetPushImpulse(ball.type) / ball.body!.Mass, ball.body.Velocity.Length(), 0.1f);
        Assert.True(weapon.colliders[0].Ignores(ball.colliders[0]));
        Game.Until(() => !weapon.colliders[0].Ignores(ball.colliders[0]), seconds: 1);
    }

    [Fact]
    public void ASphereArmsWhoeverStandsInItAtFullSizeAndItsPointIsRefilled()
    {
        var template = _bout.Levels.settings.GetLevel("checkers")!.Node;
        // A range from 3 to 3 fixes the delay, and the template itself is the centre of the spawn
        // point, where the player is placed.
        template.Add(new WeaponSphereSpawnerRefs
        {
            weaponSphereTemplate = Armoury.Sphere,
            weaponsToSpawnInsideSphere = [Armoury.Mallet],
            spawnDelayRange = new(3, 3),
            weaponSpawnPoints = [new() { spawnRadiusCenterPoint = template }],
        });
        _bout.Restart();
        _bout.Place(Player, Vector3.Zero);

        Game.Until(() => Player.weapon is not null);
        // The weapon must come out of the sphere at its full scale, whatever size it had inside.
        Assert.Equal(1, Player.weapon!.Node.WorldScale.X, 0.01f);

        var spheres = Arena.Require<WeaponSphereSpawnerRefs>().spawnedWeaponSpheres;
        // Seven seconds cover the delay of 3 twice. The one sphere listed must be a fresh one,
        // which the player, already armed, has not taken.
        Game.Wait(7);
        Assert.False(Assert.Single(spheres).pickedUp);
    }

    /// <summary>
    /// Equips through the feature's own call, then reads the weapon back from the player. The
    /// result is the spawned copy, not the template, so tests may change it.
    /// </summary>
    private WeaponRefs Arm(WeaponRefs template)
    {
        Game.Do(() => Game.Get<CharactersWeaponsFeature>().CallCharacterWantToEquipWeapon(Player, template.Spawn(Arena)));
        return Player.weapon!;
    }
}
