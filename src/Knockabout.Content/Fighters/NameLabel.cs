/*
 * Builds a world-space plate with a flag and a name, and returns the view component that points at
 * them; the flag starts without a picture.
 */
namespace Knockabout.Content;

/// <summary>The flag and name that point out the player as a fight begins.</summary>
public static class NameLabel
{
    public static CharacterCountryAndNameViewRefs Build()
    {
        var canvas = Widget.Of(new Node("NameLabel")).Node.Add<WorldCanvas>();
        var plate = canvas.AddPlate("Plate", Theme.Blue.Rounded, 170, 42).At(Anchor.Center, y: 8);
        plate.AddPlate("FlagRim", Theme.Track, 42, 42).At(Anchor.Left, 21);
        var name = plate.AddLabel("Name", 24).Stretch(46, 2, 12, 6);
        // With rich text off, tags in a player's name show as typed instead of restyling the
        // label.
        name.Rich = false;
        return canvas.Node.Add(new CharacterCountryAndNameViewRefs
        {
            countryImage = plate.AddIcon(null, 36, "Flag").At(Anchor.Left, 21),
            nameText = name,
            transformToMove = canvas.Node,
        });
    }
}
