/*
 * Builds the fight's controls on a canvas of their own under the interface node and stores them on
 * the CharactersFeature for the fight's logic to reach. Both round buttons come from RoundButton
 * and start switched off; nothing here turns them on. The attack button also carries the super
 * attack's charge ring and its ready state.
 */
namespace Knockabout.Content;

/// <summary>The stick, the attack button with its charging ring, and the kick button.</summary>
internal static class FightControls
{
    private const float AttackSize = 146;
    /// <summary>
    /// The track's stroke runs from 73.5 to 90.5 around the centre (82 ± 17 / 2), just outside the
    /// button's radius of 73.
    /// </summary>
    private const float RingSize = 184;

    private static readonly Drawing RingTrack = new(184, 184, """
        <circle cx="92" cy="92" r="82" fill="none" stroke="#1D1A45" stroke-opacity=".55" stroke-width="17"/>
        """);

    /// <summary>
    /// Same radius as the track but 11 wide against 17, so 3 units of the dark track show on either
    /// side.
    /// </summary>
    private static readonly Drawing RingCharge = new(184, 184, Drawings.Fade("charge", "#FFF35C", "#FF9412") + """
        <circle cx="92" cy="92" r="82" fill="none" stroke="url(#charge)" stroke-width="11"/>
        """);

    public static void Build(Node root, CharactersFeature characters)
    {
        // Under every window, so that a pop-up takes the pointer and the keys away from the fight.
        var canvas = root.Find(GameScene.Interface)!.AddChild("Fight controls").Add(new Canvas { Order = -20 });
        // Keys and pad work the fight through buttons of their own; a window over it takes the focus.
        canvas.Node.Add(new PointerOnly());
        characters.joystick = canvas.AddJoystick("Joystick");
        characters.playerSuperAttackView = AttackButton(canvas);
        characters.attackBtn = characters.playerSuperAttackView.myButton;

        // The centres of the two buttons are about 162 apart, while the kick button's radius and
        // the attack ring's come to 48 + 92 = 140, so they don't touch.
        var kick = RoundButton(canvas, "Kick", Theme.Blue, 96, Key.E, PadButton.East).At(Anchor.BottomRight, -272, 74);
        kick.AddFace().AddIcon(new Emoji("soccer-ball"), 60);
        kick.AddKeyCap(kick.Key, 36, 34, PadButton.East).At(Anchor.Bottom, 0, -2);
        characters.ballKickView = kick.Node.Add(new PlayerBallKickViewRefs { myButton = kick });
    }

    private static PlayerSuperAttackViewRefs AttackButton(Canvas canvas)
    {
        var button = RoundButton(canvas, "Attack", Theme.Red, AttackSize, Key.Space, PadButton.South).At(Anchor.BottomRight, -116, 116);
        button.AddIcon(RingTrack, RingSize, "Track");
        var charge = button.AddIcon(RingCharge, RingSize, "Charge");
        charge.FillKind = FillKind.Clockwise;
        var fist = button.AddFace().AddIcon(new Glyph("hand-fist"), 84, "Fist");

        // Its plate is 170 across against the button's 146 and is added after the fist, so once
        // switched on it covers the ordinary face.
        var ready = button.AddBox("Super").Off();
        ready.AddRays(330, Color.Hex(0xFFE23A));
        ready.AddPlate("Plate", Theme.Gold.Rounded, RingSize - 14, RingSize - 14).Pulsing()
            .AddFace().AddIcon(new Glyph("bolt"), 100);
        button.AddKeyCap(button.Key, 92, 34, PadButton.South).At(Anchor.Bottom, 0, -6);
        return button.Node.Add(new PlayerSuperAttackViewRefs
        {
            myButton = button,
            baseIcon = fist.Node,
            superAttackFillImg = charge,
            superAttackReadyImg = ready.Node,
        });
    }

    /// <summary>
    /// The callers name the pad button twice, here and to AddKeyCap, so change both together or the
    /// hint will show the wrong one.
    /// </summary>
    private static MyButton RoundButton(Canvas canvas, string name, PlateStyle color, float size, Key key, PadButton pad)
    {
        var button = canvas.AddButton<MyButton>(name, color.Rounded, size, size).OnKey(key).Off();
        button.padButton = pad;
        return button;
    }
}
