/*
 * Holds a slider and a label for the render scale, either of which may be absent.
 */
namespace Knockabout.Game;

public sealed class RenderScaleViewRefs : Component
{
    public Slider? renderScaleSlider;
    public Label? renderScaleText;
}
