namespace Knockabout.Content;

/// <summary>The icons and plates that the shop's windows share.</summary>
internal static class ShopPictures
{
    public static readonly Picture Speed = new Emoji("running-shoe");
    public static readonly Picture AttackSpeed = new Emoji("high-voltage");
    public static readonly Picture Power = new Emoji("boxing-glove");
    public static readonly Picture Armor = new Emoji("shield");
    public static readonly Picture Helm = new Emoji("rescue-workers-helmet");
    public static readonly Picture Fighters = new Emoji("boxing-glove");
    public static readonly Picture Outfits = new Emoji("billed-cap");

    public static PlateStyle PlateOf(EObjectRare rare) => rare switch
    {
        EObjectRare.Rare => Theme.Blue,
        EObjectRare.Epic => Theme.Violet,
        EObjectRare.Legendary => Theme.Gold,
        EObjectRare.Premium => Theme.Red,
        _ => Theme.Grey,
    };

    public static string TermOf(EObjectRare rare) => SettingsStore.Load<ShopSettings>().GetRareTranslate(rare);

    /// <summary>The red dot that says there is news behind a button.</summary>
    public static Node AddNewsMarker(this Component button) => button.AddBadge("News").Node.Parent!;

    /// <summary>Puts a pop-up's shade under all views, so that the money counter stays bright.</summary>
    public static Popup WithMoneyInSight(this Popup popup)
    {
        popup.Shade.Widget.SortOrder = ViewKit.BehindViews;
        return popup;
    }
}
