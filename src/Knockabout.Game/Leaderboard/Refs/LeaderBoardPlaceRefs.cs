namespace Knockabout.Game;

/// <summary>A row's place, with a badge and a colour of its own for each prize place.</summary>
public sealed class LeaderBoardPlaceRefs : Component
{
    public Label labelPlace = null!;
    public Color[] colorsFontPlace = [];
    public Picture[] spritesPlace = [];
    public Image? placeHolder;

    public void SetPlace(int place, bool ignorePrizePlace)
    {
        labelPlace.Text = place.ToString();
        if (!ignorePrizePlace && place <= colorsFontPlace.Length)
            labelPlace.Color = colorsFontPlace[place - 1];

        var badge = ignorePrizePlace ? null : spritesPlace.ElementAtOrDefault(place - 1);
        placeHolder?.Node.Active = badge != null;
        placeHolder?.Picture = badge;
    }
}
