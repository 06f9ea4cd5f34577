namespace Knockabout.Game;

/// <summary>When a pop-up is first due and how often it is due again.</summary>
public sealed class PopUpConditionShow
{
    /// <summary>Count wins instead of battles.</summary>
    public bool isOnlyWin;
    public int countGameForFirstShowAndroid;
    public int countGameForFirstShowIOS;

    /// <summary>0 means never due.</summary>
    public int countGameBetweenShowAndroid;
    public int countGameBetweenShowIOS;
    public bool enableView;
}
