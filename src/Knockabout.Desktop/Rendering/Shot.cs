namespace Knockabout.Desktop;

/// <summary>How a draw list is to be turned into a picture.</summary>
internal readonly record struct Shot(RenderTarget Target, Atmosphere Atmosphere, bool HasSky, bool Shadows, float FocusDistance, float Time);
