/*
 * Fills the revive view with a shade and an offer panel, both switched off at first, and adds the
 * logic that works them through ReviveViewRefs. Enter takes the video offer and Escape declines
 * it, so the keyboard reaches both choices.
 */
namespace Knockabout.Content;

/// <summary>A beating heart with the seconds left in it, the video offer, and a quiet way to decline.</summary>
internal static class ReviveWindow
{
    private static readonly Drawing Heart = new(240, 240, Drawings.Fade("heart", "#FF8A7A", "#E8203F") + """
        <path d="M120 218C58 174 14 136 14 86C14 50 40 28 70 28C92 28 110 40 120 60C130 40 148 28 170 28
            C200 28 226 50 226 86C226 136 182 174 120 218Z"
            fill="url(#heart)" stroke="#1D1A45" stroke-width="8" stroke-linejoin="round"/>
        <path d="M36 84C36 64 50 49 70 48" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="11" stroke-linecap="round"/>
        """);

    public static void Build(ViewComponent view)
    {
        var shade = view.AddShade().Off();
        var offer = view.AddPanel("Offer", PanelMotion.Pop).Off().With(new PopupSoundPlayer());
        offer.AddRays(640, Color.Hex(0xFF7A9A, 0.75f)).At(Anchor.Center, 0, 60);
        offer.AddTitle("revive_title", 76).Sized(820, 96).At(Anchor.Center, 0, 240);
        // The countdown label is made a child of the heart below, so it beats along with it.
        var heart = offer.AddIcon(Heart, 250, "Heart").At(Anchor.Center, 0, 56).Pulsing(0.08f);
        // Without a plate, the button shows just its pale text and stays quieter than the offer.
        var giveUp = offer.AddButton("GiveUp", null, 300, 60).OnKey(Key.Escape).At(Anchor.Center, 0, -240);

        var refs = offer.Node.Add(new ReviveViewRefs
        {
            shade = shade,
            countDownText = heart.AddLabel("Seconds", 116).Stretch(0, 0, 0, 14),
            reviveBtn = offer.AddVideoButton("Revive", "revive_button", 360, 96).OnKey(Key.Enter).At(Anchor.Center, 0, -144),
            giveUpBtn = giveUp,
            giveUpText = giveUp.AddTerm("revive_give_up", 32).Tinted(Theme.PaleText),
        });
        // The refs are complete and on the panel before the logic receives them.
        offer.Node.Add(new ReviveViewLogic { _reviveView = refs });
    }
}
