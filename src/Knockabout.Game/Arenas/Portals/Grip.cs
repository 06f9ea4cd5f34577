namespace Knockabout.Game;

/// <summary>
/// Takes a fighter out of the hands of physics and animation, and gives it back. While it is held it goes where it is put
/// and shoves nobody on the way. When it is let go, each of its colliders passes through those of the others that it
/// overlaps at that moment, until the two have drawn apart: the solver would otherwise fling them apart in one step, and
/// tear the joints of whoever lies there.
/// </summary>
internal sealed class Grip(CharactersFeature characters)
{
    /// <summary>Metres between two boxes before their colliders meet again.</summary>
    private const float Clearance = 0.02f;

    private readonly List<(Collider Own, Collider Other)> _pairs = [];

    public static void Take(CharacterRefs fighter) => Hold(fighter, true);

    public void Release(CharacterRefs fighter)
    {
        Hold(fighter, false);
        SetDown(fighter);
    }

    /// <summary>Before each physics step: the pairs that have drawn apart meet again.</summary>
    public void Step()
    {
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            var (mine, theirs) = _pairs[i];
            if (mine.Exists() && theirs.Exists() && Overlap(mine, theirs, Clearance))
                continue;

            mine.Ignore(theirs, false);
            _pairs.RemoveAt(i);
        }
    }

    /// <summary>Gives every pair back its collisions, as when the arena goes.</summary>
    public void Clear()
    {
        foreach (var (mine, theirs) in _pairs)
            mine.Ignore(theirs, false);
        _pairs.Clear();
    }

    private static void Hold(CharacterRefs fighter, bool held)
    {
        var blender = fighter.ragdollAndAnimatorMixer;
        fighter.mainBody.OnlyGrazes = held;
        foreach (var bone in blender.Bones)
            bone.Body.OnlyGrazes = held;

        fighter.mainBody.IsKinematic = held;
        if (!held)
            fighter.mainBody.Velocity = Vector3.Zero;
        fighter.animator.Enabled = !held;
        blender.PoseOnly = held;
    }

    private void SetDown(CharacterRefs fighter)
    {
        var own = SolidsOf(fighter);
        foreach (var other in characters.allCharacters)
        {
            if (other == fighter || !other.Exists() || !other.Node.ActiveInWorld)
                continue;

            foreach (var theirs in SolidsOf(other))
            {
                foreach (var mine in own)
                {
                    if (!mine.Ignores(theirs) && Physics.Current.Matrix.Meet(mine.Node.Layer, theirs.Node.Layer)
                        && Overlap(mine, theirs, 0))
                    {
                        mine.Ignore(theirs);
                        _pairs.Add((mine, theirs));
                    }
                }
            }
        }
    }

    // The bones and the upright capsule, with whatever is worn on them. What a fighter holds has rules of its own.
    private static List<Collider> SolidsOf(CharacterRefs fighter) => fighter.Node.FindAllBelow<Collider>().FindAll(
        collider => collider is { Enabled: true, IsTrigger: false, Body: { } body }
            && (body == fighter.mainBody || body.Group == fighter.ragdollAndAnimatorMixer));

    private static bool Overlap(Collider a, Collider b, float margin)
    {
        var ((aMin, aMax), (bMin, bMax)) = (a.Bounds, b.Bounds);
        return aMin.X - margin <= bMax.X && bMin.X <= aMax.X + margin
            && aMin.Y - margin <= bMax.Y && bMin.Y <= aMax.Y + margin
            && aMin.Z - margin <= bMax.Z && bMin.Z <= aMax.Z + margin;
    }
}
