/*
 * Freezes the loose props of an arena and releases them on contact. Init runs before the level is
 * set: it finds the holder, makes the bodies kinematic and subscribes the props that pass their
 * fall on. Once the characters are set, their body parts are listened to as well, provided that
 * Init found a holder. Both kinds of contact end in SetOff, which releases the prop that was hit
 * and its dependents.
 */
namespace Knockabout.Game;

/// <summary>Holds an arena's loose props still, and lets them go when a fighter in action or a falling prop hits them.</summary>
public sealed class KinematicLevelObjectsLogic : Component
{
    private readonly ContactSubscriptions _chains = new();
    private readonly PartSensors _sensors = new(OnCharacterRagdollPartCollisionEnter);
    private LevelsFeature _levels = null!;
    private CharactersFeature _characters = null!;
    private KinematicLevelObjectsHolder? _holder;

    protected override void OnEnable()
    {
        Listen(_levels.OnBeforeLevelSet, Init);
        Listen(_characters.OnAllCharactersSet, RegisterCharacterRagdollParts);
    }

    protected override void OnDisable()
    {
        _chains.Clear();
        _sensors.Clear();
    }

    /// <summary>
    /// An idle fighter can lean on a prop without bringing it down.
    /// </summary>
    private static void OnCharacterRagdollPartCollisionEnter(Contact contact, RagdollPartRefs part, CharacterRefs fighter)
    {
        if (!fighter.IsIdle)
            SetOff(contact);
    }

    /// <summary>
    /// The subscription exists from the start, so a prop that still stands must be told apart from
    /// one that is falling.
    /// </summary>
    private static void ActivateKinematicObjectOnCollision(Contact contact, KinematicLevelObjectRefs prop)
    {
        if (prop.activated)
            SetOff(contact);
    }

    private static void SetOff(Contact contact)
    {
        // A prop that has already been released is skipped, so its dependents are not released
        // again by later hits.
        if (contact.Collider.Node.FindAbove<KinematicLevelObjectRefs>() is not { activated: false } prop)
            return;

        LetFall(prop);
        prop.dependentKinematicLevelObjects.ForEach(LetFall);
        // Opens the way for navigation where the struck prop stood; the obstacles of its
        // dependents are left as they are.
        prop.meshObstacle?.Carves = false;
    }

    private static void LetFall(KinematicLevelObjectRefs prop)
    {
        prop.activated = true;
        if (prop.body.Exists())
            (prop.body.IsKinematic, prop.body.HasGravity) = (false, true);
    }

    [Inject]
    private void Construct(LevelsFeature levels, CharactersFeature characters) => (_levels, _characters) = (levels, characters);

    private void Init()
    {
        _chains.Clear();
        _holder = _levels.FightMarker<KinematicLevelObjectsHolder>();
        foreach (var prop in _holder?.kinematicLevelObjects ?? [])
        {
            // A prop without a body cannot be frozen and starts no chain.
            if (!prop.Exists() || prop.body is null)
                continue;

            prop.body.IsKinematic = true;
            if (prop is { activateKinematicObjectsOnCollision: true, collisionCatcher: { } catcher })
                _chains.Set(catcher, contact => ActivateKinematicObjectOnCollision(contact, prop));
        }
    }

    private void RegisterCharacterRagdollParts() => _sensors.ListenTo(_holder is null ? [] : _characters.allCharacters);
}
