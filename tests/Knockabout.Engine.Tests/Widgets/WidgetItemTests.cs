/*
 * Checks when a widget item may be taken to cover the whole screen. Item starts from an opaque
 * plate that exactly fills the screen, changes one property according to the name of the case and
 * builds the item, which is then asked through HidesScreen. The names in Cases and in the switch
 * must therefore match.
 */
namespace Knockabout.Engine.Tests;

/// <summary>Only a plate that leaves nothing of the screen to be seen may stand in for drawing the world behind it.</summary>
public sealed class WidgetItemTests : IDisposable
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly PlateStyle Sky = new(Color.Hex(0x2F8FF0), Color.Hex(0x6B45D6));

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, bool> Cases => new()
    {
        { "opaque and over all", true },
        { "over more than all", true },
        { "bordered opaquely", true },
        { "short of one edge", false },
        { "round cornered", false },
        { "see-through at the bottom", false },
        { "shadowed", false },
        { "with a see-through border", false },
        { "fading", false },
        { "partly filled", false },
        { "clipped", false },
        { "turned", false },
        { "a picture of a model", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APlateHidesTheScreenOnlyWhenNothingShowsAroundOrThroughIt(string plate, bool hides)
    {
        var item = Item(plate);

        Assert.Equal(hides, item.HidesScreen(Screen));
    }

    private static WidgetItem Item(string plate)
    {
        var (style, image) = (Sky, new Image());
        var (bounds, tint, clip, turn) = (new Rect(Vector2.Zero, Screen), Color.White, new Rect(Vector2.Zero, Screen), 0f);
        // A name without a branch leaves the plate as it is, which is what the plain opaque case
        // relies on.
        switch (plate)
        {
            case "over more than all": bounds = bounds.Grown(10); break;
            case "bordered opaquely": style = style with { Border = Color.Black, BorderWidth = 4 }; break;
            // One unit short on the right is enough to fail.
            case "short of one edge": bounds = bounds with { Max = Screen - Vector2.UnitX }; break;
            case "round cornered": style = style with { Radius = 8 }; break;
            case "see-through at the bottom": style = style with { Bottom = Color.Black.WithAlpha(0.9f) }; break;
            case "shadowed": style = style with { Shadow = true }; break;
            case "with a see-through border": style = style with { Border = Color.Black.WithAlpha(0.5f), BorderWidth = 4 }; break;
            // Even a tint of 0.99 lets something through, so nearly opaque does not count.
            case "fading": tint = Color.White.WithAlpha(0.99f); break;
            case "partly filled": image.Fill = 0.98f; break;
            // The plate still fills the screen, but the clip cuts off its topmost row.
            case "clipped": clip = clip with { Min = Vector2.UnitY }; break;
            // About the centre, 0.01 radians shifts the ends of the top edge by some 640 · 0.01 =
            // 6.4 units, which bares corners although the bounds still match the screen.
            case "turned": turn = 0.01f; break;
        }

        // Has to follow the switch, since the branches replace the style and the plate is made
        // from the final one. A model picture ignores the style altogether and does not count as
        // covering, even at full size.
        image.Picture = plate == "a picture of a model" ? new ModelPicture(() => new Node()) : new Plate(style);
        var transform = Matrix3x2.CreateRotation(turn, Screen / 2);
        return new WidgetItem(image, bounds, transform, clip, tint, CanvasScale: 1);
    }
}
