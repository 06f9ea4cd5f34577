namespace Knockabout.Game;

/// <summary>Finds a place for the win camera from which neither a fighter nor the scenery hides the winner.</summary>
internal static class WinnerView
{
    private const float EnoughRoom = 1.3f;
    private const float ChestHeight = 1.1f;
    private const float HeadHeight = 1.7f;
    private const float HalfWidth = 0.3f;
    private const float Widescreen = 16f / 9;
    private const float MostBack = 1.35f;

    /// <summary>The middle of the space between the result screen's panels, as a share of the screen's width.</summary>
    private const float GapRightOfMiddle = 0.055f;

    /// <summary>The camera's places round the winner, the best first. Arenas are only open towards the front.</summary>
    private static readonly float[] Headings = [180, 165, 195, 150, 210, 135, 225];

    /// <summary>In degrees above the winner's feet. The camera climbs only when no step aside will do.</summary>
    private static readonly float[] Elevations = [19.4f, 32, 45];

    /// <summary>Shins, chest and head.</summary>
    private static readonly float[] Heights = [0.4f, ChestHeight, HeadHeight];

    public static void StepAside(FollowMount camera, Vector3 winner, CharacterRefs[] fighters, Node arena)
    {
        var distance = camera.Offset.Length();
        Vector3[] bodies = [.. fighters.Where(other => !other.isPlayer && other.Node.ActiveInWorld).SelectMany(BodyOf)];
        var scenery = new Sightlines(
            arena, winner + new Vector3(-distance, Heights[0], -distance), winner + new Vector3(distance, distance, HalfWidth));

        var best = float.MinValue;
        foreach (var offset in Places(distance))
        {
            var view = Room(winner + offset, winner, bodies) / EnoughRoom + ShareSeen(winner + offset, winner, scenery);
            if (view > best)
                (best, camera.Offset) = (view, offset);
            if (view >= 2)
                return;
        }
    }

    /// <summary>
    /// Where the camera should aim, from the winner's feet, so that the winner stands in the space that the result screen's
    /// table and buttons leave between them. That space lies a little right of the middle, and is narrower on a narrower
    /// screen, from which the camera therefore stands further back.
    /// </summary>
    public static Vector3 IntoTheGap(FollowMount camera, float distance, float fieldOfView, float aspect)
    {
        camera.Offset = camera.Offset.Normalized * distance * Math.Clamp(Widescreen / aspect, 1, MostBack);
        var width = 2 * camera.Offset.Length() * MathF.Tan(fieldOfView / 2 * Maths.DegToRad) * aspect;
        var right = Vector3.Cross(Vector3.Up, -camera.Offset).Flat.Normalized;
        return -right * width * GapRightOfMiddle;
    }

    // Every part of a body, so that one lying across the winner's feet counts as well as one standing before its face. The
    // beaten stay where they lie; anyone else who is down will be up in a moment, its head where it stands.
    private static IEnumerable<Vector3> BodyOf(CharacterRefs fighter) =>
        fighter.ragdollParts.Select(part => part.body.Node.Position)
            .Append(fighter.Position + Vector3.Up * (fighter.IsDead ? 0 : HeadHeight));

    private static IEnumerable<Vector3> Places(float distance) =>
        from elevation in Elevations
        from heading in Headings
        select Vector3.OnCircle(heading, Maths.Cos(elevation), Maths.Sin(elevation)) * distance;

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

    private static float ShareSeen(Vector3 eye, Vector3 winner, Sightlines scenery)
    {
        var side = Vector3.Cross(Vector3.Up, eye - winner).Normalized * HalfWidth;
        // What crosses the winner's width at a height screens it there, be it a wall or the rods of a net.
        return Heights
            .Select(height => winner + Vector3.Up * height)
            .Where(point => scenery.IsClear(eye, point - side, point + side))
            .SelectMany(point => (Vector3[])[point - side, point, point + side])
            .Sum(point => scenery.IsClear(eye, point) ? 1f : 0) / (3 * Heights.Length);
    }
}
