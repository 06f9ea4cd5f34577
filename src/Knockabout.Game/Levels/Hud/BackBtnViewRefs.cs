/*
 * Holds the back button's widgets and moves the button to the place listed for a view.
 */
namespace Knockabout.Game;

/// <summary>The back button and the places it stands in.</summary>
public sealed class BackBtnViewRefs : BaseViewRefs
{
    public Button btn = null!;
    public Widget btnRect = null!;
    public List<EnumViewPosition> buttonPositions = [];

    public void ApplyPosition(EnumView view)
    {
        // A view without an entry leaves the button where it stands. Across scales the horizontal
        // offset alone.
        if (buttonPositions.Find(position => position.view == view) is { } place)
            btnRect.Offset = place.anchorPosition * new Vector2(PlacementMirrorByLanguageController.Across(btnRect), 1);
    }
}
