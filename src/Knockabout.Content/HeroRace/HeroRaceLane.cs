/*
 * Builds a single row of the race's table together with the drawings used for it. Build makes a
 * detached lane whose component refers to the parts that change, such as portrait, name, score,
 * trail, ball and prize. The plate, flag and cup start without a picture and are left for other
 * code to fill; Cup draws a cup in two given colours.
 */
namespace Knockabout.Content;

/// <summary>One racer's row: a strip of pitch along which a ball rolls towards the goal.</summary>
internal static class HeroRaceLane
{
    public const float Width = 640;

    /// <summary>
    /// The sheet has the size that Build gives the image, 420 by 42, so its units match the
    /// layout's. Fade comes first and names the gradient that fills the grass; the goal is painted
    /// over the right end, from 392 on.
    /// </summary>
    private static readonly Drawing Pitch = new(420, 42, Drawings.Fade("grass", "#6FDB4A", "#2FA535") + """
        <rect x="1.5" y="1.5" width="417" height="39" rx="12" fill="url(#grass)"/>
        <path d="M21 21H399" stroke="#0B5C22" stroke-opacity=".16" stroke-width="37" stroke-dasharray="27 27" stroke-dashoffset="13"/>
        <g fill="none" stroke="#fff" stroke-opacity=".75" stroke-width="2">
          <path d="M200 3V39M392 8H358V34H392"/><circle cx="200" cy="21" r="11"/>
        </g>
        <path d="M392 3H406A11 11 0 0 1 417 14V28A11 11 0 0 1 406 39H392Z" fill="#1D1A45" fill-opacity=".45"/>
        <path d="M399 3V39M406 3V39M412 5V37M392 10H416M392 17H417M392 25H417M392 32H416" stroke="#fff" stroke-opacity=".8"/>
        <path d="M392 3V39" stroke="#fff" stroke-width="4"/>
        <rect x="1.5" y="1.5" width="417" height="39" rx="12" fill="none" stroke="#1D1A45" stroke-width="3"/>
        """);

    /// <summary>
    /// The two colours shade the bowl, handles and foot; outline, shine and star stay the same for
    /// all cups.
    /// </summary>
    public static Drawing Cup(string top, string bottom) => new(64, 64, Drawings.Fade("metal", top, bottom) + """
        <g stroke="#1D1A45" stroke-width="3" stroke-linejoin="round" fill="url(#metal)">
          <path d="M17 10H4C3 26 10 33 22 35L20 28C13 26 11 22 11 17H17ZM47 10H60C61 26 54 33 42 35L44 28C51 26 53 22 53 17H47Z"/>
          <path d="M28 38H36L38 51H26Z"/>
          <path d="M15 4H49V20C49 34 42 42 32 42S15 34 15 20Z"/>
          <rect x="17" y="50" width="30" height="11" rx="4"/>
        </g>
        <path d="M21 10V20C21 25 22 28 24 31" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="3" stroke-linecap="round"/>
        <path d="M34 11l2.8 5.9 6.4.8-4.7 4.4 1.2 6.4L34 25.4l-5.7 3.1 1.2-6.4-4.7-4.4 6.4-.8z" fill="#fff"/>
        """);

    public static HeroRaceLeaderboardEntryRefs Build()
    {
        // Across the width of 640 the pitch takes 90 to 510 and the prize 518 to 630, so widening
        // one means moving the other.
        var lane = new Node("Lane").Add<HeroRaceLeaderboardEntryRefs>().Sized(Width, 92).MirroredPlaces();
        lane.nameAndCountryHolder = lane.AddImage("Plate", null);

        lane.characterIconBackground = lane.AddPlate("Avatar", Theme.Plain with { Radius = 14 }, 70, 70).At(Anchor.Left, 46, 2);
        lane.characterIcon = lane.characterIconBackground.AddThumbnail("Portrait", radius: 13);
        lane.winnerImage = lane.characterIconBackground.AddIcon(new Emoji("crown"), 42, "Crown")
            .At(Anchor.TopLeft, 4, 2).Tilted(24);
        lane.characterCountryFlag = lane.AddIcon(null, 26, "Flag").At(Anchor.Left, 105, 25);
        lane.characterNameText = lane.AddLabel("Name", 24).Leading().Sized(290, 32).At(Anchor.Left, 270, 25);
        // Names are taken as plain text, so signs in them that look like formatting are shown as
        // written.
        lane.characterNameText.Rich = false;
        lane.characterScoreText = lane.AddLabel("Score", 28).Sized(44, 34).At(Anchor.Left, 460, 25);
        lane.AddIcon(new Emoji("soccer-ball"), 24, "Goals").At(Anchor.Left, 496, 25);

        // Read from the right, the ball rolls towards a goal at the left.
        var pitch = lane.AddImage("Pitch", Pitch).Sized(420, 42).At(Anchor.Left, 300, -12).TurnedOver();
        // The ball is fixed to the trail's left end rather than to the pitch, so it goes where the
        // trail goes. Both lie inside the pitch and turn over with it.
        lane.progressBar = pitch.AddPlate("Trail", new PlateStyle(Color.Hex(0xfff35c, 0.9f)) { Radius = 5 }, 380, 10);
        lane.ball = lane.progressBar.AddIcon(new Emoji("soccer-ball"), 36, "Ball").At(Anchor.Left);

        var prize = lane.AddPlate("Prize", Theme.Well, 112, 72).At(Anchor.Right, -66, 2);
        lane.cupImage = prize.AddIcon(null, 46, "Cup").At(Anchor.Top, 0, -23);
        lane.rewardText = prize.AddLabel("Money", 22).Colored(Theme.GoldText).Sized(70, 28).At(Anchor.Bottom, 12, 15);
        // The coin hangs on the amount, so it moves and disappears with it.
        lane.rewardText.AddIcon(Drawings.Coin, 24).At(Anchor.Left, -10);
        // This fills the same plate as the cup and the amount, and none of them is hidden here, so
        // the code that fills the lane has to choose what shows.
        lane.loseText = prize.AddLabel("No prize", 20).Wrapped().Tinted(Theme.PaleText).Stretch(8);
        return lane;
    }
}
