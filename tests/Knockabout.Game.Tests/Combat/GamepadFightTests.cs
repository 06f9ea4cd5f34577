/*
 * Plays fights with a virtual pad beside the keyboard, and compares the two where they should
 * agree. The tests cover steering, striking, pausing, shaking and the prompts on the buttons.
 * Connecting a pad is not enough for the prompts: they change at its first press.
 */
namespace Knockabout.Game.Tests;

/// <summary>A fight played with a virtual gamepad, which the game reads through the same calls as a real one.</summary>
public sealed class GamepadFightTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    private Playthrough Game => _bout.Game;

    private CharacterRefs Player => _bout.Player;

    [Fact]
    public void APadPluggedInMidFightSteersAsTheJoystickAndKeysDo()
    {
        Game.ConnectPad(PadLayout.PlayStation);

        Input.Feed.SetKey(Key.D, true);
        Game.Wait(0.1f);
        // The keyboard's direction is the yardstick for the pad's, since what counts as right
        // depends on the camera.
        var right = Player.movementDirection;
        Input.Feed.SetKey(Key.D, false);
        Assert.Equal(1, right.Length(), 3);

        // The camera turns a little as the fight goes on, and the way with it.
        Game.TiltPad(new Vector2(1, 0));
        // The key's direction has length 1, so a product of 1 at full tilt means the same way at
        // the same speed.
        Assert.Equal(1, Vector3.Dot(right, Player.movementDirection), 3);

        // Half a tilt past the dead zone walks slower; a key the same way as a full tilt is still one full walk.
        Game.TiltPad(new Vector2(0.6f, 0));
        // This fits a dead zone of 0.2 with the rest stretched to the full range: (0.6 - 0.2) / (1
        // - 0.2) = 0.5.
        Assert.Equal(0.5f, Player.movementDirection.Length(), 2);
        Input.Feed.SetKey(Key.D, true);
        Game.TiltPad(new Vector2(1, 0));
        Assert.Equal(1, Player.movementDirection.Length(), 3);
        Input.Feed.SetKey(Key.D, false);
        Game.TiltPad(Vector2.Zero);
        Assert.Equal(Vector3.Zero, Player.movementDirection);

        // The cross goes eight ways, a diagonal as fast as a straight.
        Game.Pad!.Set(PadButton.Up, true);
        Game.Pad.Set(PadButton.Right, true);
        Game.Step();
        Game.Step();
        Assert.Equal(1, Player.movementDirection.Length(), 3);
        // Up and right together lie 45 degrees from right, whose cosine is the root of a half,
        // about 0.71.
        Assert.Equal(MathF.Sqrt(0.5f), Vector3.Dot(right, Player.movementDirection), 2);
        Game.Pad.Set(PadButton.Up, false);
        Game.Pad.Set(PadButton.Right, false);
        Game.Step();
        Game.Step();
        Assert.Equal(Vector3.Zero, Player.movementDirection);
    }

    [Fact]
    public void SouthStrikesStartPausesAndResumesAndPullingThePadOutPauses()
    {
        Game.ConnectPad(PadLayout.Xbox);
        Assert.Equal(EnumCharacterState.None, Player.state);
        Game.PressPad(PadButton.South);
        Assert.Equal(EnumCharacterState.Attacking, Player.state);

        // The super attack, once charged, is the same button.
        Game.Until(() => Player.state == EnumCharacterState.None && !Player.JustLeft(EnumCharacterState.Attacking, 1));
        // The wait above also lets a second pass after the first attack, so the next press starts
        // an attack of its own.
        Player.superAttackReady = true;
        Game.PressPad(PadButton.South);
        Assert.Equal(EnumCharacterState.SuperAttack, Player.state);
        Game.Until(() => Player.state == EnumCharacterState.None);

        Game.PressPad(PadButton.Start);
        Game.Wait(0.5f);
        var pause = Game.Get<PauseGameFeature>();
        Assert.Equal((0f, true, false), (Clock.Scale, pause.IsPaused, pause.IsPadLost));
        Game.PressPad(PadButton.Start);
        Game.Wait(0.5f);
        Assert.Equal((1f, false), (Clock.Scale, pause.IsPaused));

        Game.DisconnectPad();
        Game.Wait(0.5f);
        // A lost pad sets IsPadLost besides IsPaused, which tells this pause from one made with
        // Start. With no pad left to press, the fight is resumed by a click.
        Assert.Equal((0f, true, true), (Clock.Scale, pause.IsPaused, pause.IsPadLost));
        Assert.True(Game.Get<PauseGameRef>().padLostNote.ActiveInWorld);
        Game.ClickWhenReady("Resume");
        Game.Wait(0.5f);
        Assert.Equal((1f, false), (Clock.Scale, pause.IsPadLost));
    }

    [Fact]
    public void ThePadInUseFeelsEachImpactAsAShakeOfItsOwnUnlessHapticsAreOff()
    {
        var pad = Game.ConnectPad(PadLayout.Nintendo);
        // The press makes this the pad in use before any blow falls.
        Game.PressPad(PadButton.West);
        var rival = _bout.Rivals[0];

        Fell(rival, by: Player, EnumCharacterState.KnockedOut);
        Assert.Equal(Motors(HapticStrength.Light), pad.Felt[^1]);
        Fell(Player, by: rival, EnumCharacterState.Dead);
        Assert.Equal(Motors(HapticStrength.Heavy), pad.Felt[^1]);

        Game.Get<VibrationsFeature>().IsActive = false;
        Game.Step();
        // An entry of (0, 0) leaves the motors still, so it is not counted as a shake.
        var felt = pad.Felt.Count(shake => shake != (0, 0));
        // The player died above, so only a new fight lets it fell a rival again. The count must
        // then stay as it was.
        _bout.Restart();
        Game.PressPad(PadButton.West);
        Fell(_bout.Rivals[0], by: Player, EnumCharacterState.KnockedOut);
        Assert.Equal(felt, pad.Felt.Count(shake => shake != (0, 0)));
    }

    [Fact]
    public void TheButtonsPromptsShowThePadInTheHandAndTheKeysAgainAtTheirFirstPress()
    {
        _bout.Restart("soccer");
        var attack = Game.Characters.attackBtn.Node.FindBelow<PadPrompt>(includeInactive: true)!;
        var kick = Game.Characters.ballKickView.Node.FindBelow<PadPrompt>(includeInactive: true)!;
        Assert.True(attack.keys.Active);

        // South and east are places on the pad, and the letter on them depends on the layout: two
        // of these have A and B the other way round.
        foreach (var (layout, south, east) in new[]
        {
            (PadLayout.Xbox, "A", "B"), (PadLayout.PlayStation, "", ""), (PadLayout.Nintendo, "B", "A"), (PadLayout.Generic, "", ""),
        })
        {
            Game.ConnectPad(layout);
            Assert.True(attack.keys.Active, "a pad plugged in changes nothing until it is touched");
            Game.PressPad(PadButton.Left);
            Assert.Equal((false, true), (attack.keys.Active, attack.pad.Active));
            Assert.Equal((south, east), (Shown(attack), Shown(kick)));
            // A hidden shape counts as null, so a layout without a shape for this button must hide
            // the picture, not leave the last pad's showing.
            Assert.Equal(PadGlyphs.Of(layout, PadButton.South).Shape, attack.shape!.Node.Active ? attack.shape.Picture : null);

            // Going back to the keys also readies the next turn, which expects them to be showing
            // until its pad is touched.
            Game.Press(Key.A);
            Assert.Equal((true, false), (attack.keys.Active, attack.pad.Active));
        }
    }

    [Fact]
    public void InSoccerEastKicksTheBall()
    {
        _bout.Restart("soccer");
        Game.ConnectPad(PadLayout.PlayStation);
        Game.PressPad(PadButton.East);
        // A kick is an Attacking state too; the special animation is what sets it apart from a
        // strike.
        Assert.Equal((EnumCharacterState.Attacking, true), (Player.state, Player.playSpecialAnimation));
    }

    private static string Shown(PadPrompt prompt) => prompt.letter!.Node.Active ? prompt.letter.Text : "";

    /// <summary>
    /// Brings about a knockout or death without a real contact. The attacker and the source of the
    /// damage are written before the state changes, so that whatever reacts to the change can tell
    /// who caused it. The step afterwards gives the shake a frame to reach the pad.
    /// </summary>
    private void Fell(CharacterRefs victim, CharacterRefs by, EnumCharacterState outcome)
    {
        _bout.Swing(by);
        (victim.lastAttackedByCharacter, victim.damageSource) = (by, EnumDamageSourceType.Character);
        _bout.Set(victim, outcome);
        Game.Step();
    }

    /// <summary>
    /// The expected strengths are rounded as the pad stores them, or an exact comparison would
    /// fail: 0.5 comes back as 32768 / 65535, slightly more than a half.
    /// </summary>
    private static (float, float) Motors(HapticStrength strength)
    {
        var rumble = RecordedHaptics.RumbleOf(strength);
        return (Quantised(rumble.Low), Quantised(rumble.High));
    }

    // The motors take sixteen bits.
    private static float Quantised(float strength) => MathF.Round(strength * ushort.MaxValue) / ushort.MaxValue;
}
