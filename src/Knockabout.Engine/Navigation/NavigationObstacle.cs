namespace Knockabout.Engine;

/// <summary>
/// Cuts a box or an upright cylinder out of the walkable surface, wherever its node goes, while it is on and
/// carves.
/// </summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public bool IsRound { get; set; }
    public bool Carves { get; set; } = true;

    internal Footprint Footprint =>
        new(new Pose(Node.ToWorld(Center), Node.Rotation), Vector3.Abs(Size * Node.WorldScale) / 2, IsRound);

    protected override void OnEnable() => World.Current.Local<NavigationWorld>().Obstacles.Add(this);

    protected override void OnDisable() => World.Current.Local<NavigationWorld>().Obstacles.Remove(this);
}
