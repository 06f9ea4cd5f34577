/*
 * Plays a "gauntlet" fight and checks the order of rivals, the HUD, the x-ray finisher and what
 * remains when a sequence is cut short. The constructor edits the arena's round settings before it
 * restarts the bout, so each test begins with the same queue of three. Finish starts a finisher
 * with one prepared hit, and Take maps words such as "drop" or "revive" to actions, so that a
 * theory can chain them. Rival, Hud and Skeletons look up live state on each read, since a restart
 * or a new round can change what they return.
 */
using System.Runtime.CompilerServices;

namespace Knockabout.Game.Tests;

/// <summary>The queue of rivals, its HUD and the x-ray finisher, and what interrupting them leaves behind.</summary>
public sealed class RoundsTests : IDisposable
{
    private readonly Bout _bout = new();
    private readonly RoundsGameSettings _settings;

    public RoundsTests()
    {
        _settings = ((RoundsKnockoutBehaviour)Arenas.Find("gauntlet").knockoutBehaviour!).settings;
        // Equal bounds leave no range to draw a level from. The queue test reads this level 2 back
        // as rival.level 1.
        _settings.roundSettings = [new() { enemyCount = 3, minEnemyLevel = 2, maxEnemyLevel = 2 }];
        _bout.Restart("gauntlet");
    }

    private Playthrough Game => _bout.Game;

    private CharactersSkeletonsFeature Skeletons => Game.Get<CharactersSkeletonsFeature>();

    private RoundsViewRefs Hud => Game.Get<ViewFeature>().GetView<RoundsViewRefs>(EnumView.MortalCombat)!;

    /// <summary>
    /// Single throws unless exactly one rival is both active and alive, so each read also checks
    /// that rivals do not overlap. Keep a victim in a local if it is needed after its death.
    /// </summary>
    private CharacterRefs Rival => _bout.Rivals.Single(rival => rival.Node.Active && !rival.IsDead);

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void RivalsComeOnOneByOneAndTheLastIsSpecial()
    {
        var queue = _bout.Rivals;
        // The last rival has the highest level although the round's bounds stop at 2.
        Assert.Equal([1, 1, _bout.Characters.settings.maxLevel], queue.Select(rival => rival.level));
        Assert.Distinct(_bout.Characters.allCharacters.Select(fighter => fighter.id));
        Assert.Contains(queue[2].id, new[] { _settings.specialEnemyPrefabA!.id, _settings.specialEnemyPrefabB!.id });

        // Here round is the index of the rival about to come on: round 1 kills queue[0], waits for
        // queue[1] and expects "ROUND 2/3".
        for (var round = 1; round < queue.Length; round++)
        {
            // The player is moved away and knocked down first, so the checks below show that the
            // change of round stands it up at its spawn point.
            _bout.Place(_bout.Player, new(3, 0, 2));
            _bout.Set(_bout.Player, EnumCharacterState.KnockedOut);
            _bout.Set(Rival, EnumCharacterState.Dead);
            Game.Until(() => queue[round].Node.Active);

            Assert.False(queue[round - 1].Node.Active);
            Assert.True(_bout.Player.IsIdle);
            // The distance is taken from the hip, so a fighter standing on the point is still
            // about a hip's height from it, hence the lower bound.
            Assert.InRange(Vector3.Distance(_bout.Player.hipRagdollPart.Node.Position,
                _bout.Levels.currentLevel.spawnPoints[0].Node.Position), 0.5f, 1);
            Assert.Equal($"ROUND {round + 1}/3", Hud.roundInfo.Text);
            Assert.Same(
                Rival, Hud.landscapeLayout.enemiesAvatarsParent.Children[0].Require<RoundsAvatarRefs>().characterRef);
        }

        // With the queue used up, this death completes the level instead of bringing on another
        // rival.
        _bout.Set(Rival, EnumCharacterState.Dead);
        Game.Until(() => _bout.Levels.state == EnumLevelState.LevelComplete);
        Assert.True(_bout.Levels.lastLevelWon);
        Assert.False(Game.Get<ViewFeature>().IsActiveView(EnumView.MortalCombat));
    }

    [Fact]
    public void TheFinisherBreaksASkeletonThatFollowsItsBodyAndThenHidesIt()
    {
        // Taken before the finisher, because Rival no longer matches this fighter once it is dead.
        var victim = Rival;
        var skeleton = Skeletons.GetSkeletonCharacterPairByCharacter(victim)!.skeleton;
        Assert.DoesNotContain(skeleton.mainRenderers, view => view.Enabled);

        Finish(_bout.Player, victim);
        Assert.True(victim is { IsDead: true, deadByFatality: true });
        Assert.Equal(_settings.timeScaleWhileFatality, Clock.Scale);
        Assert.InRange(Vector3.Distance(skeleton.Node.Find("head")!.Position, victim.Part(EnumBodyPart.Head).Node.Position), 0,
            0.1f);

        // The waits are tuned to the finisher: 0.4 in Finish plus 1.3 here falls while the pieces
        // and the inset are showing, and the further 0.5 below falls after both are gone.
        Game.Wait(1.3f);
        AssertTheInsetIsClearOf(victim, _bout.Player);
        var fragments = skeleton.Node.FindAllBelow<ShatteredPartRefs>();
        Assert.NotEmpty(fragments);
        Assert.All(fragments, part =>
            Assert.InRange(Vector3.Distance(part.Node.Position, victim.Position), 0, _settings.maskScaleMultiplier));
        Assert.Equal(_settings.cameraFieldOfView, Camera.Main!.FieldOfView, 0.5f);

        Game.Wait(0.5f);
        Assert.False(skeleton.Node.Active);
        Assert.Null(Skeletons.GetSkeletonCharacterPairByCharacter(victim));
        Assert.Equal(Vector2.Zero, Camera.Main.InsetShift);
    }

    // The x-ray's screen stands on its victim, and is drawn moved by the camera's inset shift: beside the fighters, below the
    // round bar, above the controls along the bottom (the attack button's 200 units), and no wider than a quarter of the
    // screen.
    private static void AssertTheInsetIsClearOf(params CharacterRefs[] fighters)
    {
        var camera = Camera.Main!;
        var lens = fighters[0].model.Find("X-ray screen")!;
        var size = lens.Get<MeshView>()!.Mesh!.Data;
        Vector2 OnScreen(Vector3 point) => new(camera.WorldToScreen(point).X, camera.WorldToScreen(point).Y);
        // InsetShift is a fraction of the screen, so it is multiplied by the screen's size before
        // it is added to a point on the screen.
        var centre = OnScreen(lens.Position) + camera.InsetShift * Screen.Size;
        // Half the mesh's width, scaled to the world, is stepped off along the camera's right and
        // projected. A mesh from -1 to 1 at scale 0.5 gives a step of half a unit.
        var radius = Vector2.Distance(OnScreen(lens.Position),
            OnScreen(lens.Position + camera.Node.Right * (size.Max.X - size.Min.X) / 2 * lens.WorldScale.X));

        Assert.All(fighters.SelectMany(fighter => new[] { fighter.helmPoint.Position, fighter.hipRagdollPart.Node.Position }),
            point => Assert.True(Vector2.Distance(OnScreen(point), centre) > radius, $"The inset covers {point}."));
        // The left edge may go no further than the width less one diameter, which keeps the right
        // edge on the screen. With a width of 1000 and a radius of 100 it stops at 800.
        Assert.InRange(centre.X - radius, 0, Screen.Size.X - 2 * radius);
        Assert.InRange(centre.Y - radius, 200, Screen.Size.Y - 2 * radius);
        Assert.InRange(2 * radius, Screen.Size.X / 10, Screen.Size.X / 4 + 1);
    }

    /// <summary>
    /// Each case gives the steps for Take and the round the fight must end in. A beaten rival moves
    /// it to 2, a restart returns it to 1, and a revived player stays in the round where it fell.
    /// </summary>
    [Theory]
    [InlineData("finish pause", 2)]
    [InlineData("finish restart", 1)]
    [InlineData("finish fall revive", 2)]
    [InlineData("suffer revive", 1)]
    [InlineData("suffer restart", 1)]
    [InlineData("drop pause", 2)]
    [InlineData("drop restart", 1)]
    [InlineData("drop reset fall revive", 2)]
    public void AnInterruptedFinisherOrChangeOfRoundLeavesTheFightRight(string steps, int round)
    {
        foreach (var step in steps.Split(' '))
            Take(step);
        // Long enough for leftovers of the interrupted sequence to show themselves before the
        // state is checked.
        Game.Wait(6);

        var cameras = Game.Get<CamerasFeature>();
        Assert.Equal((1, 0.02f), (Clock.Scale, Clock.FixedStep));
        Assert.Equal(cameras.settings.cameraSettings.fieldOfViewRangeLandscape.X, Camera.Main!.FieldOfView, 0.1f);
        Assert.Same(_bout.Player.mainBody.Node, cameras.activeRunningCamera!.Follow);
        Assert.Equal($"ROUND {round}/3", Hud.roundInfo.Text);
        Assert.Equal((true, false, false), (Hud.infoView.IsVisible, Hud.fightView.IsVisible, Hud.fatalityView.IsVisible));
        Assert.Same(_bout.Rivals[round - 1], Rival);
        Assert.True(_bout.Player is { IsIdle: true, ragdollAndAnimatorMixer.PoseOnly: false });
        Assert.All(_bout.Player.ragdollParts, part => Assert.Equal(Layers.Ragdoll, part.Node.Layer));
        // A missing pair gives null, which fails the pattern just as a destroyed or hidden
        // skeleton does.
        Assert.True(Skeletons.GetSkeletonCharacterPairByCharacter(_bout.Player)?.skeleton is
        {
            IsDestroyed: false,
            Node.Active: true
        });
        // One pair for each character: none lost for good, none added twice.
        Assert.Equal(_bout.Characters.allCharacters.Length, Skeletons.skeletonCharacterBonesPairs.Count);
    }

    [Fact]
    public void AFinishedRivalIsForgottenWithTheFight()
    {
        var victim = FinishOne();
        _bout.Restart("gauntlet");
        Game.Wait(3);
        GC.Collect();

        Assert.False(victim.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperCanMakePeace(bool debugMode)
    {
        Game.Get<DebugSettings>().debugMode = debugMode;
        Game.Press(Key.Z);

        Assert.Equal(debugMode, Rival.peaceMode);
    }

    /// <summary>
    /// The strong reference must live only in this method's frame. If it were inlined, the caller's
    /// frame could keep the victim reachable through GC.Collect and the test would fail without a
    /// leak.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FinishOne()
    {
        var victim = Rival;
        Finish(_bout.Player, victim);
        return new(victim);
    }

    private void Take(string step)
    {
        switch (step)
        {
            case "finish": Finish(_bout.Player, Rival); break;
            case "suffer": Finish(Rival, _bout.Player); break;
            // Returns after 0.3 without waiting for the next rival, so the following step can cut
            // into the change of round.
            case "drop": _bout.Set(Rival, EnumCharacterState.Dead); Game.Wait(0.3f); break;
            // Waits for the moment in the change of round when the player is only posed, so that a
            // following "fall" strikes just then.
            case "reset": Game.Until(() => _bout.Player.ragdollAndAnimatorMixer.PoseOnly); break;
            case "fall": _bout.Set(_bout.Player, EnumCharacterState.Dead); break;
            case "restart": _bout.Restart("gauntlet"); break;
            case "revive": Game.ClickWhenReady("Offer/Revive"); Game.Until(() => !_bout.Player.IsDead); break;
            // The clock must still stand at zero after a wait of 4, so slow motion from a finisher
            // may not overwrite the pause. The second press resumes the fight.
            case "pause": Game.Press(Key.Escape); Game.Wait(4); Assert.Equal(0, Clock.Scale); Game.Press(Key.Escape); break;
            default: throw new ArgumentException(step);
        }
    }

    private void Finish(CharacterRefs attacker, CharacterRefs victim)
    {
        // The count is put at the threshold before the hit, so that this single hit sets off the
        // finisher.
        attacker.fatalityHitCount = _settings.hitsToFatality;
        _bout.Hit(attacker, victim);
        Game.Wait(0.4f);
    }
}
