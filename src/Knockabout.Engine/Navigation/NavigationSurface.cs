namespace Knockabout.Engine;

/// <summary>
/// The ground that can be walked around its node, baked from the colliders that physics does not move. It holds one floor
/// for each spot: where there are several, the one nearest to the node's own height.
/// </summary>
public sealed class NavigationSurface : Component
{
    [Transient] private Baked? _baked;

    /// <summary>The box around the node that is looked at.</summary>
    public Vector3 Size { get; set; } = new(44, 12, 44);

    public LayerMask Mask { get; set; } = LayerMask.Of(Layers.Default, Layers.Prop, Layers.Barrier);

    public bool IsBaked => _baked is not null;

    /// <summary>Reads the colliders as they are now and makes this the surface that queries use. Baking again is cheap.</summary>
    public void Bake()
    {
        var colliders = _baked?.Colliders ?? [];
        var (min, max) = Gather(colliders);
        if (_baked is null || !_baked.Grid.Layout.Covers(min, max))
            _baked = new Baked(CellLayout.Covering(min, max), colliders);

        _baked.Floors.Bake(colliders, Node.Position.Y, Size.Y / 2, _baked.Grid.Heights);
        _baked.IsStale = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (IsBaked)
            World.Current.Local<NavigationWorld>().Surface = this;
    }

    protected override void OnDisable()
    {
        var navigation = World.Current.Local<NavigationWorld>();
        if (navigation.Surface == this)
            navigation.Surface = null;
    }

    internal bool FindPath(Vector3 from, Vector3 to, NavigationPath path) => _baked!.Carved().Paths.Find(from, to, path);

    internal bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var grid = _baked!.Carved().Grid;
        var cell = grid.Nearest(point, maxDistance);
        nearest = cell < 0 ? point : grid.ClosestIn(cell, point);
        return cell >= 0;
    }

    /// <summary>Lists the colliders to bake and returns the part of the box that they cover.</summary>
    private (Vector3 Min, Vector3 Max) Gather(List<Collider> colliders)
    {
        var center = Node.Position;
        Physics.Current.Queries(Mask, triggers: false).FindNear(center - Size / 2, center + Size / 2, colliders);

        // What carves for itself must leave no trace in the floor once it has gone.
        colliders.RemoveAll(static collider => collider.Body is { IsKinematic: false }
            || (collider.Body?.Node ?? collider.Node).Get<NavigationObstacle>() is { Enabled: true, Carves: true });

        var (min, max) = (center - Vector3.One, center + Vector3.One);
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }

        return (Vector3.Max(min, center - Size / 2), Vector3.Min(max, center + Size / 2));
    }

    private sealed class Baked
    {
        private readonly List<Footprint> _carved = [];
        private readonly List<Footprint> _standing = [];

        public Baked(CellLayout layout, List<Collider> colliders)
        {
            Colliders = colliders;
            Floors = new FloorBaker(layout);
            Grid = new WalkGrid(layout);
            Paths = new PathFinder(Grid);
        }

        public List<Collider> Colliders { get; }
        public FloorBaker Floors { get; }
        public WalkGrid Grid { get; }
        public PathFinder Paths { get; }
        public bool IsStale { get; set; }

        /// <summary>
        /// Brings the grid up to date with the obstacles. Doing so on demand makes many changes in a frame cost
        /// one.
        /// </summary>
        public Baked Carved()
        {
            _standing.Clear();
            foreach (var obstacle in World.Current.Local<NavigationWorld>().Obstacles)
            {
                if (obstacle.Carves)
                    _standing.Add(obstacle.Footprint);
            }

            IsStale |= _standing.Count != _carved.Count;
            for (var i = 0; i < _standing.Count && !IsStale; i++)
                IsStale = !_standing[i].Resembles(_carved[i]);

            if (IsStale)
            {
                _carved.Clear();
                _carved.AddRange(_standing);
                Grid.Rebuild(_carved);
                IsStale = false;
            }

            return this;
        }
    }
}
