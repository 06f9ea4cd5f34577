namespace Knockabout.Content;

/// <summary>How one seasonal event looks, and which arenas belong to it.</summary>
/// <param name="Ornament">Stands on either side of the lobby's fighter.</param>
/// <param name="Floater">Hangs in the air round any arena.</param>
/// <param name="ArenaIds">The first is played from the event's button.</param>
internal sealed record Season(
    EEventType Type, string Term, PlateStyle Ribbon, string LeftIcon, string RightIcon,
    Mesh Ornament, Mesh Floater, string[] ArenaIds)
{
    public static readonly Season Halloween = new(
        EEventType.Halloween, "event_halloween", Theme.Violet, "jack-o-lantern", "ghost",
        SeasonProps.Pumpkins, SeasonProps.Ghost, ["graveyard"]);

    public static readonly Season Xmas = new(
        EEventType.Xmas, "event_xmas", Theme.Red, "christmas-tree", "snowman",
        SeasonProps.XmasTree, SeasonProps.Balloons(0xE8404A, 0x2FB457, 0xFFFFFF), ["winter_village"]);

    public static readonly Season Football = new(
        EEventType.FootballGames, "event_football", Theme.Green, "soccer-ball", "trophy",
        SeasonProps.Cup, SeasonProps.FootballBalloon, ["soccer"]);

    public static readonly Season Summer = new(
        EEventType.SummerGames, "event_summer", Theme.Blue, "sun", "sports-medal",
        SeasonProps.Parasol, SeasonProps.Balloons(0xFFD23E, 0x2FC4F0, 0xFF7A3D), ["boxing", "taekwondo", "archers", "tennis"]);

    public static readonly Season Valentine = new(
        EEventType.ValentineDay, "event_valentine", Theme.Chunky(0xff9ccf, 0xf0479a, 0xab2270),
        "sparkling-heart", "heart-with-arrow", SeasonProps.Sweets, SeasonProps.HeartBalloons, ["bridge", "sky_garden"]);

    public static readonly Season[] All = [Halloween, Xmas, Football, Summer, Valentine];

    public List<LevelRefs> Arenas =>
        [.. ArenaIds.Select(id => Array.Find(Content.Arenas.All, arena => arena.id == id)).OfType<LevelRefs>()];
}
