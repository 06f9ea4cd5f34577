namespace Knockabout.Game;

/// <summary>
/// Keeps a fighter's name and level badges out of the picture while the fighter cannot be seen: switched off, shrunk
/// away, or hidden by the floor's rim or by scenery. A badge over an empty floor points at nothing.
/// </summary>
public sealed class BadgeSightLogic(CharactersFeature characters) : Logic, IStart, ILateTick
{
    // A glimpse of scenery passing in front, or a ray grazing an edge, should not make the badges blink.
    private const float PatienceSeconds = 0.1f;

    // Short of the body, so that the floor a fighter lies on does not count as hiding it.
    private const float Margin = 0.3f;
    private const float SmallestScale = 0.2f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Occluder);

    private readonly Dictionary<CharacterRefs, float> _unseenSince = [];

    public void Start() => Listen(characters.OnAllCharactersSet, Forget);

    public void LateTick()
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var fighter in characters.allCharacters)
        {
            if (!fighter.Exists() || (fighter.levelView is null && fighter.countryAndNameView is null))
                continue;

            var seen = IsSeen(fighter, camera.Node.Position);
            if (seen)
                _unseenSince.Remove(fighter);
            var veiled = !seen && UnseenFor(fighter) >= PatienceSeconds;
            Veil(fighter.levelView, veiled);
            Veil(fighter.countryAndNameView, veiled);
        }
    }

    private void Forget() => _unseenSince.Clear();

    private static void Veil(Component? badge, bool veiled)
    {
        if (badge?.Node.Get<WorldCanvas>() is { } canvas)
            canvas.Veiled = veiled;
    }

    private static bool IsSeen(CharacterRefs fighter, Vector3 eye) =>
        fighter.Node.ActiveInWorld && fighter.model.ActiveInWorld && fighter.model.WorldScale.Y > SmallestScale
        && (InSight(eye, fighter.helmPoint.Position) || InSight(eye, fighter.hipRagdollPart.Node.Position));

    private static bool InSight(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        var distance = way.Length() - Margin;
        return distance <= 0 || !Physics.CastRay(eye, way / way.Length(), distance, Scenery, out _);
    }

    private float UnseenFor(CharacterRefs fighter)
    {
        if (!_unseenSince.TryGetValue(fighter, out var since))
            _unseenSince[fighter] = since = Clock.Time;
        return Clock.Time - since;
    }
}
