namespace Knockabout.Desktop;

/// <summary>
/// Something rasterised: where it is in the atlas, and how many pixels of that lie around its nominal rectangle.
/// </summary>
internal readonly record struct Sprite(Rect Place, float Margin);
