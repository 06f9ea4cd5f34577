/*
 * Translates the old fighter values into the ids the record uses, through a fixed table.
 * CarryFighters calls it for the owned fighters and for the selected one, and leaves out whatever
 * comes back empty.
 */
namespace Knockabout.Game;

// Which fighter each of the previous generation's became.
public sealed partial class LoadOlderVersionsDataLogic
{
    /// <summary>
    /// An id cannot be worked out from the old name: Boy_Rookie_T5 became "rookie_beard", while
    /// "rookie" belongs to Boy_Vanguard. A key entered twice would not throw; the later entry would
    /// silently win.
    /// </summary>
    private static readonly Dictionary<UnitName, string> CharacterIds = new()
    {
        [UnitName.Boy_Rookie_T5] = "rookie_beard",
        [UnitName.Boy_Warden_T5] = "warden",
        [UnitName.Boy_Tornado_T5] = "tornado",
        [UnitName.Girl_Viper_T5] = "viper",
        [UnitName.Girl_Pink_T2] = "pink",
        [UnitName.Girl_Red_T3] = "red",
        [UnitName.Girl_Orange_T3] = "orange_girl",
        [UnitName.Girl_Green_T4] = "green",
        [UnitName.Girl_Chokolate_T4] = "chokolate",
        [UnitName.Girl_Beach_T5] = "beach",
        [UnitName.Boy_Afro_T5] = "black_in_white",
        [UnitName.Boy_Blue_T1] = "blue",
        [UnitName.Boy_Bordo_T4] = "bordo",
        [UnitName.Boy_Haki_T2] = "haki",
        [UnitName.Boy_UA_T3] = "mustache",
        [UnitName.Boy_BY_T3] = "bold_black",
        [UnitName.Boy_Orage_T1] = "orange",
        [UnitName.Boy_Pink_T4] = "star",
        [UnitName.Boy_Gray_T4] = "gray",
        [UnitName.Boy_Black_T2] = "black",
        [UnitName.Boy_Vanguard] = "rookie",
        [UnitName.Girl_Neca] = "neca",
        [UnitName.Boy_Sumo] = "sumo",
        [UnitName.Girl_Nurse] = "nurse",
        [UnitName.Boy_Nomad] = "nomad",
        [UnitName.Boy_Acrobat] = "acrobat",
        [UnitName.Girl_Blossom] = "blossom",
        [UnitName.Boy_Drifter] = "drifter",
        [UnitName.Boy_Pilgrim] = "pilgrim",
        [UnitName.Girl_Gita] = "gita",
        [UnitName.Boy_Outlaw] = "outlaw",
        [UnitName.Boy_Clumsy] = "clumsy",
        [UnitName.Boy_Bruiser] = "bruiser",
        [UnitName.Boy_Prankster] = "prankster",
        [UnitName.Girl_Mila] = "mila",
        [UnitName.Boy_Comet] = "comet",
        [UnitName.Count] = "",
    };

    /// <returns>The empty text when it is no fighter.</returns>
    public static string UnitNameToCharacterId(UnitName unitName)
    {
        // Count is listed with an empty id, so it is turned away here without a log line.
        if (CharacterIds.TryGetValue(unitName, out var id))
            return id;

        // A value outside the table costs the player that one fighter, and the rest of the
        // conversion goes on. The number is logged so that the missing entry can be found.
        Log.Info($"Unknown old fighter {(int)unitName}");
        return "";
    }
}
