namespace Knockabout.Engine;

/// <summary>Anything a widget can show. Pictures are descriptions; the renderer turns them into textures.</summary>
public abstract class Picture : Asset;
