/*
 * Receives the old profile's JSON, from which LoadOlderVersionsDataLogic fills the new record; it
 * leaves Shadows and HighQuality unread.
 */
namespace Knockabout.Game;

/// <summary>The progress as the game's previous generation stored it.</summary>
public sealed class FightProfileData
{
    public int Money;
    public int Wins;
    public int Looses;
    public UnitName SelectedHero;
    public List<UnitName> Heroes = [];
    public bool AttackButton;
    public string PlayerName = "";
    public string PlayerCountry = "";
    /// <summary>
    /// Matched with the arenas' settings by position, as it carries no ids.
    /// </summary>
    public List<int> WinPerArena = [];
    public bool AdBoostWatched;
    public bool Shadows;
    public bool HighQuality;
    public bool Rated;
}
