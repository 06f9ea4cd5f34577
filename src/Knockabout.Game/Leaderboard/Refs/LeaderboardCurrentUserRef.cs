namespace Knockabout.Game;

/// <summary>The highlight that makes the player's row stand out.</summary>
public sealed class LeaderboardCurrentUserRef : Component
{
    public Node[] selectCurrentUser = [];
    public Color colorFontPlace;
    public Color colorFontCurrentUser;
    public Color colorFontOtherUser;
    public Color colorFieldAvatar;
    public Image fieldAvatar = null!;
    public Color colorHolderAvatar;
    public Image holderAvatar = null!;

    public bool IsCurrentPlayer => selectCurrentUser is [var marker, ..] ? marker.Active : fieldAvatar.Color == colorFieldAvatar;

    public void SetState(bool isCurrentUser)
    {
        fieldAvatar.Color = isCurrentUser ? colorFieldAvatar : Color.White;
        holderAvatar.Color = isCurrentUser ? colorHolderAvatar : Color.White;
    }

    public void ChangeVisibleSelect(bool isVisible)
    {
        foreach (var marker in selectCurrentUser)
            marker.Active = isVisible;
    }

    /// <summary>Gives the row and the given labels the look of the player's row, or of anyone else's.</summary>
    public void Apply(bool isCurrentUser, params ReadOnlySpan<Label> labels)
    {
        ChangeVisibleSelect(isCurrentUser);
        SetState(isCurrentUser);
        foreach (var label in labels)
            label.Color = isCurrentUser ? colorFontCurrentUser : colorFontOtherUser;
    }
}
