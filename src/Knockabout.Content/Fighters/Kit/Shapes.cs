namespace Knockabout.Content;

/// <summary>A piece of a fighter or a cloth, described around the origin of whatever it is put on.</summary>
public delegate void Shapes(MeshBuilder m);
