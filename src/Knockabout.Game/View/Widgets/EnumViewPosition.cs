namespace Knockabout.Game;

/// <summary>Where something stands while a view is showing.</summary>
public sealed record EnumViewPosition(EnumView view, Vector2 anchorPosition);
