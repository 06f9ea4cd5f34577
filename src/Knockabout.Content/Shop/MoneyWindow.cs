/*
 * Builds the popup in layers: a well with a message, then the offer card added over it. The card's
 * amount label and video button go into refs nested in the window's own, which the logic receives
 * last.
 */
namespace Knockabout.Content;

/// <summary>The money window, with its one offer: coins for a video.</summary>
internal static class MoneyWindow
{
    public static void Build(ViewComponent view)
    {
        var popup = view.AddPopup("money_title", 500, 500).WithMoneyInSight();
        var well = popup.Body.AddImage("Well", Theme.Well);

        // The offer covers this for as long as a video is ready.
        well.AddParagraph("money_no_video").Stretch(40).Tinted(Theme.PaleText);

        var card = well.AddImage("Offer", Theme.Violet with { Radius = 18, Gloss = false, Shadow = false });
        // The mask clips the rays, 520 across, to a box 4 inside the card's edge.
        card.AddBox("Light").Stretch(4).With(new Mask()).AddRays(520, Color.Hex(0xFFF07A, 0.6f)).At(Anchor.Top, 0, -130);
        card.AddIcon(Drawings.CoinHeap(rows: 3), 220, "Coins").At(Anchor.Top, 0, -138)
            .With(new Idle { Bob = new(0, 5), Period = 2 });
        // The button's top is at 26 + 76 = 102, so the amount's band starts at 106.
        var offer = card.Node.Add(new MoneyForAdsOfferRefs
        {
            moneyText = card.AddLabel("Amount", 70).Band(Anchor.Bottom, 80, y: 106, margin: 30).Colored(Theme.GoldText),
            getBtn = card.AddVideoButton("Watch", "offer_free", 280, 76).Dock(Anchor.Bottom, 0, 26).Pulsing(0.04f),
        });
        popup.AddBackCross();
        view.With(new IapsViewLogic { _viewRefs = view.Node.Add(new IapsViewRefs { moneyForAdsOffer = offer }) });
    }
}
