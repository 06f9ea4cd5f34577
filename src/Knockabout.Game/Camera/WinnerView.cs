namespace Knockabout.Game;

/// <summary>Finds a line of sight to the winner that no team mate stands in.</summary>
internal static class WinnerView
{
    private const float EnoughRoom = 1.3f;

    /// <summary>The camera's places round the winner, the best first. Arenas are only open towards the front.</summary>
    private static readonly float[] Headings = [180, 165, 195, 150, 210, 135, 225];

    public static void StepAside(FollowMount camera, Vector3 winner, CharacterRefs[] fighters)
    {
        (float distance, float height) = (camera.Offset.Flat.Length(), camera.Offset.Y);
        Vector3[] mates = [.. from mate in fighters where !mate.isPlayer && !mate.IsDead select (mate.Position - winner).Flat];
        float best = Headings.MaxBy(heading => Room(Vector3.OnCircle(heading, 1), mates));
        camera.Offset = Vector3.OnCircle(best, distance, height);
    }

    private static float Room(Vector3 towardsCamera, Vector3[] mates) => mates
        .Where(mate => Vector3.Dot(mate, towardsCamera) > 0)
        .Select(mate => mate.OnPlane(towardsCamera).Length())
        .Append(EnoughRoom)
        .Min();
}
