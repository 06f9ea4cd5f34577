namespace Knockabout.Game;

/// <summary>
/// Throws a limp body that a car is about to run into clear of it, up, ahead and to one side, all in one piece. Pushed
/// bone by bone by a car that nothing stops, a body was torn at its joints, pressed into the tyre wall or left inside the
/// car's nose.
/// </summary>
/// <param name="hit">The rule for a car that hits a fighter, given the bone that it hits and where.</param>
internal sealed class CarBumper(Action<RagdollPartRefs, Vector3> hit)
{
    // About the radius of a head, the largest bone, so that a body is caught before the car's shell would touch it.
    private const float Reach = 0.45f;
    private const float Lookahead = 2;

    // The body keeps the car's pace and leaves its path sideways; the rule's own push adds to the pace. Faster, on a bend,
    // it would fly out over the tyre wall instead.
    private const float Lead = 1;
    private const float Sideways = 7;
    private const float Lift = 2.5f;
    private const float Tumble = 6;
    private const float SlowestCar = 1;

    // A stunt car comes in fast; a body thrown at its pace would be flung into the tyres hard enough to sink into them.
    private const float FastestThrow = 10;

    private static readonly LayerMask Bones = LayerMask.Of(Layers.Ragdoll);

    private readonly List<Collider> _found = [];
    private readonly List<CharacterRefs> _thrown = [];
    private readonly Dictionary<RaceCarRef, Vector3> _lastPlaces = [];

    /// <param name="aside">Where a body run into head-on should go; when null, it goes off to the side it is on.</param>
    public void Clear(RaceCarRef car, Vector3? aside)
    {
        var place = car.Node.Position;
        var moved = _lastPlaces.TryGetValue(car, out var last) ? place - last : Vector3.Zero;
        _lastPlaces[car] = place;
        var velocity = moved / Clock.FixedStep;
        if (velocity.Flat.Length() < SlowestCar || car.Node.Get<BoxCollider>() is not { } shell)
            return;

        var ahead = velocity.Length() * Clock.FixedStep * Lookahead;
        Physics.FindInSphere(place + shell.Center, shell.Size.Length() / 2 + ahead + Reach, Bones, _found);
        _thrown.Clear();
        foreach (var collider in _found)
        {
            if (collider.Node.FindAbove<RagdollPartRefs>() is { } part && part.Node.FindAbove<CharacterRefs>() is { } fighter
                && !_thrown.Contains(fighter) && IsCaught(fighter, velocity)
                && Touches(car.Node, shell, part.Node.Position, ahead) is { } point)
            {
                _thrown.Add(fighter);
                Throw(fighter, car.Node, shell, velocity, aside);
                hit(part, point);
            }
        }
    }

    /// <summary>Forgets the cars that are gone.</summary>
    public void Forget(RaceCarRef car) => _lastPlaces.Remove(car);

    // A body that already moves away faster than the car is left to fly.
    private static bool IsCaught(CharacterRefs fighter, Vector3 velocity) =>
        fighter.ragdollAndAnimatorMixer.IsLimp
        && Vector3.Dot(fighter.ragdollAndAnimatorMixer.Velocity, velocity.Normalized) < velocity.Length() * Lead * 0.9f;

    /// <summary>The point of the shell nearest to a bone that is, or is about to be, against it.</summary>
    private static Vector3? Touches(Node car, BoxCollider shell, Vector3 bone, float ahead)
    {
        var local = car.Rotation.Inverted * (bone - car.Position) - shell.Center;
        var half = shell.Size / 2 + new Vector3(Reach, Reach, Reach + ahead);
        if (MathF.Abs(local.X) > half.X || MathF.Abs(local.Y) > half.Y || MathF.Abs(local.Z) > half.Z)
            return null;
        return car.Position + car.Rotation * (Vector3.Clamp(local, -shell.Size / 2, shell.Size / 2) + shell.Center);
    }

    /// <summary>
    /// Ahead of the car, a body goes towards the goal when there is one; beside it, always away from it, never across it.
    /// </summary>
    private static void Throw(CharacterRefs fighter, Node car, BoxCollider shell, Vector3 velocity, Vector3? goal)
    {
        var body = fighter.hipRagdollPart.Node.Position;
        var local = car.Rotation.Inverted * (body - car.Position) - shell.Center;
        var away = (car.Rotation * new Vector3(local.X, 0, 0)).Flat.Normalized;
        var ahead = MathF.Abs(local.Z) > shell.Size.Z / 2 && MathF.Abs(local.X) < shell.Size.X / 2;
        var aside = goal is { } point && ahead ? (point - body).Flat.Normalized : away;
        var flight = (velocity.Flat * Lead).Limited(FastestThrow) + aside * Sideways + Vector3.Up * Lift;
        fighter.ragdollAndAnimatorMixer.Fling(flight, Vector3.Cross(Vector3.Up, flight.Flat.Normalized) * Tumble);
    }
}
