namespace Knockabout.Game;

/// <summary>Why a pop-up was shown and how it was closed, for analytics.</summary>
public sealed class PopupShowInfo
{
    public EnumView enumView;
    public string showResult = "";
    public string showReason = "";
}
