namespace Knockabout.Content;

/// <summary>One authored piece of a breakable prop: a mesh around its own origin, and where it sits in the prop.</summary>
public readonly record struct Piece(Mesh Mesh, Vector3 At, Vector3 Angles = default);
