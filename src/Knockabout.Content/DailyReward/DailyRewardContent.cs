/*
 * Mounts the daily reward feature with settings completed in code, and registers the method that
 * builds its window. The settings get the epic fighters, the seasonal rewards and a plate for the
 * default, current and received states of a day. Window makes six small frames and a large one,
 * which differ in size and place but get their contents from one shared method, Frame.
 */
namespace Knockabout.Content;

/// <summary>The week of rewards, and its window: six small days and a tall seventh.</summary>
public static class DailyRewardContent
{
    /// <summary>
    /// Three small days with gaps of 12 take 582 and the seventh takes 262, which together fit in
    /// the popup's 910.
    /// </summary>
    private static readonly Vector2 DaySize = new(186, 196);

    public static void MountDailyReward(this Node scene)
    {
        var settings = SettingsStore.Load<DailyRewardSettings>();
        settings.possibleCharactersForDailyReward = [.. Roster.All.Where(fighter => fighter.rare == EObjectRare.Epic)];
        settings.eventDailyRewards =
        [
            Seasonal(EEventType.Halloween, "prankster", Wardrobe.PumpkinHead),
            Seasonal(EEventType.Xmas, "acrobat", Wardrobe.SantaHat),
            Seasonal(EEventType.FootballGames, "tornado"),
            Seasonal(EEventType.SummerGames, "drifter"),
            Seasonal(EEventType.ValentineDay, "blossom"),
        ];
        settings.baseFrameDefaultStateSprite = Theme.Card;
        settings.sevenDayFrameDefaultStateSprite = Theme.Violet with { Radius = 18 };
        settings.baseFrameCurrentDayStateSprite = Theme.Blue with { Radius = 18 };
        settings.sevenDayFrameCurrentDayStateSprite = Theme.Gold with { Radius = 18 };
        settings.baseFrameReceivedDayStateSprite = settings.sevenDayFrameReceivedDayStateSprite = Theme.Well with { Radius = 18 };
        settings.activeADBtnSprite = Theme.Gold;
        settings.disabledADBtnSprite = Theme.Grey;

        scene.Mount(new DailyRewardFeature { settings = settings }, new DailyRewardInstaller());
        scene.AddDynamicView(EnumView.DailyReward, Window);
    }

    /// <summary>
    /// First throws when no fighter in Roster has the id, and the seasons are all built at mount,
    /// so a renamed fighter stops the mount even out of season. Without a cloth the reward names
    /// the fighter alone.
    /// </summary>
    private static EventDailyReward Seasonal(EEventType season, string fighterId, ClothRefs? cloth = null) =>
        new()
        {
            enabled = true,
            eventType = season,
            character =
            Roster.All.First(fighter => fighter.id == fighterId),
            cloth = cloth
        };

    private static void Window(ViewComponent view)
    {
        var popup = view.AddPopup("daily_reward_title", 910, 600);
        // Read from the right, the week starts at the top right and ends with the tall day on the left.
        var body = popup.Body.MirroredPlaces();
        // The frames must be listed from day 1 to day 7, as their refs are given no day number.
        // Take and Double have the same place and size, so showing both would hide one.
        var refs = view.Node.Add(new DailyRewardViewRefs
        {
            rewardsViewFrames = [.. Enumerable.Range(0, 6).Select(day => SmallDay(body, day)), LastDay(body)],
            takeRewardBtn = body.AddTextButton("Take", "get_reward", Theme.Gold, 320, 78).Dock(Anchor.Bottom).Pulsing(),
            takeRewardADBtn = body.AddVideoButton("Double", "daily_reward_double", 320, 78).Dock(Anchor.Bottom),
            closeBtn = popup.AddClose(),
        });
        view.With(new DailyRewardViewLogic { refs = refs });
    }

    private static DailyRewardViewFrameRefs SmallDay(Widget body, int day)
    {
        // Days run in two rows of three, placed by their centres. Day index 4 is column 1, row 1:
        // x = 93 + 198 = 291 and y = -98 - 4 - 208 = -310.
        var box = body.AddBox($"Day {day + 1}").Sized(DaySize.X, DaySize.Y)
            .At(Anchor.TopLeft, DaySize.X / 2 + day % 3 * (DaySize.X + 12), -DaySize.Y / 2 - 4 - day / 3 * (DaySize.Y + 12));
        // Integer division makes the heap grow every second day: 1, 1, 2, 2, 3, 3 rows, before the
        // seventh day's 4.
        return Frame(box, Drawings.CoinHeap(rows: 1 + day / 2), withRays: false);
    }

    private static DailyRewardViewFrameRefs LastDay(Widget body)
    {
        // The height of 404 is two small days and their gap, and the centre at -206 puts the top
        // at -4, level with the first row.
        var box = body.AddBox("Day 7").Sized(262, DaySize.Y * 2 + 12).At(Anchor.TopRight, -131, -DaySize.Y - 10);
        return Frame(box, Drawings.CoinHeap(rows: 4), withRays: true);
    }

    /// <summary>
    /// Plate and State start without a picture; the plates for the states are in the settings. The
    /// rays are null for small days, so code that uses them must check.
    /// </summary>
    private static DailyRewardViewFrameRefs Frame(Widget box, Picture money, bool withRays) =>
        box.Node.Add(new DailyRewardViewFrameRefs
        {
            glow = box.AddImage("Glow", Theme.Gold.Flat with { Radius = 24 }).Stretch(-6).Node,
            defaultStateIcon = box.AddImage("Plate", null),
            newStateIcon = box.AddImage("State", null),
            rays = withRays ? Rays(box) : null,
            dayInfoLocalize = "daily_reward_day",
            dayNumberText = box.AddLabel("Day", withRays ? 40 : 26).Band(Anchor.Top, withRays ? 56 : 36, y: 6, margin: 10),
            characterPreview = box.AddIcon(null, 250, "Fighter").At(Anchor.Center, 0, -14),
            clothIcon = box.AddIcon(null, 200, "Cloth"),
            moneyIcon = box.AddImage("Money", money).Sized(120, 58).At(Anchor.Center, 0, 27),
            moneyText = box.AddLabel("Amount", 30).Colored(Theme.GoldText).Sized(160, 36).At(Anchor.Center, 0, -17),
            getButton = box.AddTextButton("Get", "get_reward", Theme.Gold, 140, 48).MainAction().Dock(Anchor.Bottom, 0, 14),
            successIcon = Tick(box),
        });

    /// <summary>
    /// The rays are 480 across, far wider than the box, so a masked window inset by 6 cuts them to
    /// fit.
    /// </summary>
    private static Node Rays(Widget box) =>
        box.AddBox("Window").Stretch(6).With(new Mask()).AddIcon(Drawings.Rays, 480, "Rays")
            .Tinted(Color.White.WithAlpha(0.7f)).Node;

    /// <summary>
    /// Its centre, 38 above the bottom, is also that of the Get button (14 + 48 / 2), so the tick
    /// takes the button's place.
    /// </summary>
    private static Image Tick(Widget box)
    {
        var disc = box.AddPlate("Taken", Theme.Green.Rounded, 52, 52).At(Anchor.Bottom, 0, 38);
        disc.AddFace().AddIcon(new Glyph("check"), 28);
        return disc;
    }
}
