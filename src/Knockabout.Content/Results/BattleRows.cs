namespace Knockabout.Content;

/// <summary>The rows of the table that ranks a fight's fighters.</summary>
public static class BattleRows
{
    private const float Height = 62;
    private const float GapHeight = 22;
    private const float PlaceWidth = 40;

    // The middles of the number columns, from the right edge.
    private const float GoalsX = -198;
    private const float HitsX = -150;
    private const float KnockoutsX = -98;
    private const float MoneyX = -40;

    private static readonly PlateStyle EmptyPlace =
        new(Color.Hex(0x1d1a45, 0.18f)) { Radius = 16, Border = Theme.PaleText.WithAlpha(0.28f), BorderWidth = 2 };

    private static readonly PlateStyle Highlight = Theme.Blue with { Border = Color.White, Lip = default, Shadow = false };

    public static void AddHeadings(Widget header)
    {
        header.MirroredPlaces();
        header.AddIcon(new Emoji("boxing-glove"), 34, "Hits").At(Anchor.Right, HitsX);
        header.AddIcon(new Emoji("skull"), 34, "Knockouts").At(Anchor.Right, KnockoutsX);
        header.AddIcon(Drawings.Coin, 32, "Money").At(Anchor.Right, MoneyX);
    }

    public static Node AddGoalsHeading(Widget header) =>
        header.AddIcon(new Emoji("soccer-ball"), 32, "Goals").At(Anchor.Right, GoalsX).Node;

    public static LeaderboardBattleRowRefs Footballer()
    {
        var row = Fighter();
        row.UserInfo.labelName.Stretch(116, 4, 210, 4);
        row.Node.Add<LeaderboardEntryRefs>().soccerGoalsCountText = AddNumber(row, "Goals", GoalsX, 36).Colored(Theme.GoldText);
        return row;
    }

    /// <summary>A place that nobody took: only its outline, and a dash where a name would stand.</summary>
    public static LeaderboardEmpty Blank()
    {
        var row = new Node("Blank Row").Add<LeaderboardEmpty>().Sized(0, Height).With(new Image { Picture = EmptyPlace });
        row.AddPlate("Dash", Theme.Plain.Rounded, 40, 6).Tinted(Theme.PaleText.WithAlpha(0.3f));
        return row;
    }

    /// <summary>
    /// A place of a fight's table that this fight left free: its faint outline and number, so that it reads as room for
    /// more fighters and not as a row that failed to load.
    /// </summary>
    public static LeaderboardEmpty OpenPlace()
    {
        var row = new Node("Open Place").Add<LeaderboardEmpty>().Sized(0, Height).With(new Image { Picture = EmptyPlace })
            .MirroredPlaces().Flex();
        row.Place = row.AddPart("Place", new LeaderBoardPlaceRefs()).Sized(PlaceWidth, 40).At(Anchor.Left, 10 + PlaceWidth / 2);
        row.Place.labelPlace = row.Place.AddLabel("Number", 25).Stretch(2, 0, 2, 3).Tinted(Theme.PaleText.WithAlpha(0.4f));
        return row;
    }

    /// <summary>Stands between two rows whose places are not next to each other.</summary>
    public static Widget Gap(float height = GapHeight)
    {
        var row = Widget.Of(new Node("Gap Row")).Sized(0, height);
        row.AddLabel("Dots", 28, "...").Tinted(Theme.PaleText);
        return row;
    }

    /// <summary>A fighter's row of the table, which shares the table's height with the others.</summary>
    public static LeaderboardBattleRowRefs Fighter()
    {
        var row = Row<LeaderboardBattleRowRefs>(Theme.Well, PlaceWidth).Flex();
        row.With(new LeagueBadge { emblem = row.AddIcon(null, 38, "League").At(Anchor.Left, 103, 17) });
        row.labelHits = AddNumber(row, "Hits", HitsX, 46);
        row.labelKnockouts = AddNumber(row, "Knockouts", KnockoutsX, 46);
        row.labelCountMoney = AddNumber(row, "Money", MoneyX, 64);
        return row;
    }

    /// <summary>The left half of any leaderboard's row: the place, the portrait and the name.</summary>
    public static TRow Row<TRow>(PlateStyle plate, float placeWidth) where TRow : LeaderboardRow, new()
    {
        var row = new Node("Row").Add<TRow>().Sized(0, Height).With(new Image { Picture = plate }).MirroredPlaces();
        var highlight = row.AddImage("Player", Highlight);
        row.Place = AddPlace(row, placeWidth);

        var holder = row.AddPlate("Avatar", Theme.Plain.Rounded, 52, 52).At(Anchor.Left, placeWidth + 42);
        var field = holder.AddImage("Field", Theme.Card.Flat).Stretch(2.5f);
        row.UserInfo = row.Node.Add(new LeaderboardUserInfoRefs
        {
            iconCharacter = field.AddPart("Portrait", new Image { Covers = true, CornerRadius = 23 }).Stretch(),
            flag = holder.AddIcon(null, 22, "Flag").At(Anchor.BottomRight, -5, 9),
            labelName = row.AddLabel("Name", 26).Leading().Stretch(placeWidth + 80, 4, 174, 4),
        });
        row.UserInfo.labelName.Rich = false;
        row.CurrentUser = row.Node.Add(new LeaderboardCurrentUserRef
        {
            selectCurrentUser = [highlight.Node],
            colorFontPlace = Theme.Gold.Top,
            colorFontCurrentUser = Color.White,
            colorFontOtherUser = Theme.PaleText,
            fieldAvatar = field,
            colorFieldAvatar = Color.Hex(0x9fe0ff),
            holderAvatar = holder,
            colorHolderAvatar = Theme.Gold.Top,
        });
        return row;
    }

    private static LeaderBoardPlaceRefs AddPlace(Component row, float width)
    {
        var place = row.AddPart("Place", new LeaderBoardPlaceRefs()).Sized(width, 40).At(Anchor.Left, 10 + width / 2);
        place.placeHolder = place.AddImage("Medal", null);
        place.labelPlace = place.AddLabel("Number", 25).Stretch(2, 0, 2, 3);
        place.spritesPlace = [Theme.Gold.Rounded, Theme.Silver.Rounded, Theme.Bronze.Rounded];
        place.colorsFontPlace = [Color.Hex(0xfffbe0), Color.White, Color.Hex(0xffeedd)];
        return place;
    }

    public static Label AddNumber(Component row, string name, float x, float width) =>
        row.AddLabel(name, 26).Sized(width, 40).At(Anchor.Right, x);
}
