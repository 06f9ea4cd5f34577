namespace Knockabout.Game;

/// <summary>Finds a place for the win camera from which neither a fighter nor the scenery hides the winner.</summary>
internal static class WinnerView
{
    private const float EnoughRoom = 1.3f;
    private const float ChestHeight = 1.1f;
    private const float HeadHeight = 1.7f;
    private const float HalfWidth = 0.3f;
    private const float PartHalfWidth = 0.12f;

    /// <summary>Below this, what lies under the shins is the floor and its markings.</summary>
    private const float AboveTheFloor = 0.15f;
    private const float Widescreen = 16f / 9;
    private const float MostBack = 1.35f;

    /// <summary>The middle of the space between the result screen's panels, as a share of the screen's width.</summary>
    private const float GapRightOfMiddle = 0.055f;

    /// <summary>The camera's places round the winner, the best first. Arenas are only open towards the front.</summary>
    private static readonly float[] Headings = [180, 165, 195, 150, 210, 135, 225];

    /// <summary>In degrees above the winner's feet. The camera climbs only when no step aside will do.</summary>
    private static readonly float[] Elevations = [19.4f, 32, 45];

    /// <summary>The winner's parts from the head down: a view is as good as the depth to which it sees all of them.</summary>
    private static readonly EnumBodyPart[][] Depths =
    [
        [EnumBodyPart.Head], [EnumBodyPart.Chest], [EnumBodyPart.Stomach, EnumBodyPart.Hip],
        [EnumBodyPart.UpperLegLeft, EnumBodyPart.UpperLegRight], [EnumBodyPart.LowerLegLeft, EnumBodyPart.LowerLegRight],
    ];

    /// <summary>How near a close-up stands, as a share of the distance, and how much higher it aims.</summary>
    private const float CloseUp = 0.8f, CloseUpRise = 0.35f;

    /// <summary>Where the legs begin among the depths, and what is above them.</summary>
    private const int Legs = 3;

    /// <summary>Where a bone is looked at: its middle and either side.</summary>
    private static readonly float[] Across = [-PartHalfWidth, 0, PartHalfWidth];

    private static readonly EnumBodyPart[] Trunk =
    [
        EnumBodyPart.Stomach, EnumBodyPart.Chest, EnumBodyPart.Head, EnumBodyPart.UpperArmLeft, EnumBodyPart.LowerArmLeft,
        EnumBodyPart.HandLeft, EnumBodyPart.UpperArmRight, EnumBodyPart.LowerArmRight, EnumBodyPart.HandRight,
    ];

    /// <summary>
    /// Places the win camera round the winner where neither a fighter nor the scenery hides it, as far back as the screen's
    /// shape asks, and gives the point, from the winner's feet, at which it aims.
    /// </summary>
    public static Vector3 Frame(
        FollowMount camera, CharacterRefs winner, CharacterRefs[] fighters, Node arena, float distance, float fieldOfView,
        float aspect)
    {
        var feet = winner.mainBody.Node.Position;
        var back = distance * Math.Clamp(Widescreen / aspect, 1, MostBack);
        Vector3[][] depths = [.. Depths.Select(parts => parts.Select(part => PartOf(winner, part)).ToArray())];
        CharacterRefs[] others = [.. fighters.Where(other => other != winner && other.Node.ActiveInWorld)];
        Vector3[] parts = [.. others.SelectMany(BodyOf)];
        var (min, max) = (feet + new Vector3(-back, AboveTheFloor, -back), feet + new Vector3(back, back, HalfWidth));
        // The others' drawn bodies hide the winner as the scenery does: one lying at its feet hides its legs from a low
        // camera however far its bones are from the line to the winner's chest.
        var (scenery, bodies) = (new Sightlines(arena, min, max), new Sightlines(others.Select(other => other.Node), min, max));
        var trunk = new Sightlines(
            winner.ragdollParts.Where(part => Trunk.Contains(part.type)).Select(part => part.body.Node), min, max);

        // A place that sees the winner's bones whole further down wins; between those, one that sees their middles further
        // down, as a body lying against one side of the winner's legs leaves the rest of them to be seen; then the room.
        (int Whole, int Middles, float Room) best = (-1, -1, 0);
        var (offset, aim) = (camera.Offset, Vector3.Zero);
        foreach (var (place, climbed) in Places(back))
        {
            // What hides the winner is judged from where the camera will stand, aside with its aim: a body at the winner's
            // feet hides them or not by a few centimetres.
            var gap = IntoTheGap(place, fieldOfView, aspect);
            var eye = feet + gap + place;
            var own = climbed ? trunk : null;
            var view = (DepthSeen(eye, depths, scenery, bodies, own, Across), DepthSeen(eye, depths, scenery, bodies, own, [0]),
                Room(feet + place, feet, parts));
            if (view.CompareTo(best) > 0)
                (best, offset, aim) = (view, place, gap);
            if (best == (Depths.Length, Depths.Length, EnoughRoom))
                break;
        }

        if (best.Middles > Legs)
        {
            camera.Offset = offset;
            return aim;
        }

        // Thighs that no place sees are left out of the picture: the camera closes in on the head and chest.
        camera.Offset = offset * CloseUp;
        aim = IntoTheGap(camera.Offset, fieldOfView, aspect) + Vector3.Up * CloseUpRise;
        return aim;
    }

    /// <summary>
    /// Where the camera should aim, from the winner's feet, so that the winner stands in the space that the result screen's
    /// table and buttons leave between them. That space lies a little right of the middle, and is narrower on a narrower
    /// screen, from which the camera therefore stands further back.
    /// </summary>
    private static Vector3 IntoTheGap(Vector3 offset, float fieldOfView, float aspect)
    {
        var width = 2 * offset.Length() * MathF.Tan(fieldOfView / 2 * Maths.DegToRad) * aspect;
        var right = Vector3.Cross(Vector3.Up, -offset).Flat.Normalized;
        return -right * width * GapRightOfMiddle;
    }

    private static Vector3 PartOf(CharacterRefs fighter, EnumBodyPart type) =>
        fighter.ragdollParts.FirstOrDefault(part => part.type == type)?.body.Node.Position ?? fighter.mainBody.Node.Position;

    // Every part of a body, so that one lying across the winner's feet counts as well as one standing before its face. The
    // beaten stay where they lie; anyone else who is down will be up in a moment, its head where it stands.
    private static IEnumerable<Vector3> BodyOf(CharacterRefs fighter) =>
        fighter.ragdollParts.Select(part => part.body.Node.Position)
            .Append(fighter.Position + Vector3.Up * (fighter.IsDead ? 0 : HeadHeight));

    private static IEnumerable<(Vector3 Offset, bool Climbed)> Places(float distance) =>
        from elevation in Elevations
        from heading in Headings
        select (Vector3.OnCircle(heading, Maths.Cos(elevation), Maths.Sin(elevation)) * distance, elevation > Elevations[0]);

    private static float Room(Vector3 eye, Vector3 winner, Vector3[] bodies)
    {
        var chest = winner + Vector3.Up * ChestHeight;
        var sight = (eye - chest).Normalized;
        return bodies
            .Where(part => Vector3.Dot((part - chest).Flat, sight) > 0)
            .Select(part => (part - chest).OnPlane(sight).Length())
            .Append(EnoughRoom)
            .Min();
    }

    /// <summary>How many of the depths, from the head down, the camera sees every part of, at the points across it.</summary>
    private static int DepthSeen(
        Vector3 eye, Vector3[][] depths, Sightlines scenery, Sightlines bodies, Sightlines? trunk, float[] across)
    {
        return depths.TakeWhile((parts, depth) =>
            {
                // What crosses the winner's width at a height screens it there, be it a wall or the rods of a net that every
                // line would slip between. A body hides a part where it stands or lies in the way of its middle or either
                // side: a line that grazes a head lying against the winner's shins does not make them seen. From a camera
                // that has climbed, the winner's own trunk and gloves hide its short legs.
                var middle = parts.Aggregate(Vector3.Zero, (sum, part) => sum + part) / parts.Length;
                var side = Vector3.Cross(Vector3.Up, eye - middle).Normalized;
                return scenery.IsClear(eye, middle - side * HalfWidth, middle + side * HalfWidth)
                    && parts.All(part => across.Select(share => part + side * share)
                        .All(point => bodies.IsClear(eye, point) && (depth < Legs || trunk?.IsClear(eye, point) != false)));
            })
            .Count();
    }
}
