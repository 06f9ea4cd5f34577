namespace Knockabout.Engine;

/// <summary>A run of <see cref="DrawList.RibbonVertices"/>, in world space, two for each point along a strip.</summary>
public readonly record struct Ribbon(Material Material, int FirstVertex, int VertexCount);
