/*
 * Receives one pop-up's rule from JSON by field name; a field left out keeps its default, so
 * enableView is then false.
 */
namespace Knockabout.Game;

/// <summary>One element of "pop_up_condition".</summary>
public sealed class PopUpConditionShowContent
{
    public string view = "";
    public bool isOnlyWin;
    public int countGameForFirstShowAndroid;
    public int countGameForFirstShowIOS;
    public int countGameBetweenShowAndroid;
    public int countGameBetweenShowIOS;
    public bool enableView;
}
