/*
 * Scrolls the water's picture during a fight and spawns a splash when something enters the water
 * trigger. A dictionary notes which fighters have splashed already, so that the many colliders of
 * one body make a single splash. It is refilled when the characters are set, and a fighter's entry
 * is cleared by any state other than dead. Props are not tracked.
 */
namespace Knockabout.Game;

/// <summary>Lets an arena's water flow during a fight, and splash where a fighter or a prop falls in.</summary>
public sealed class LevelWaterLogic(LevelsFeature levels, CharactersFeature characters) : ArenaLogic<LevelRefs>(levels), ITick
{
    private const float SplashLifetime = 5;

    /// <summary>
    /// True once the fighter has splashed. A fighter without an entry causes no splash of his own.
    /// </summary>
    private readonly Dictionary<CharacterRefs, bool> _charactersWaterSplashSpawnStates = [];
    private float _waterOffset;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnCharacterStateSet, CharacterStateSet);
        Listen(characters.OnAllCharactersSet, CreateCharactersWaterSplashDatas);
    }

    public void Tick()
    {
        if (Fight is not { moveWater: true, waterMeshRenderer: { } surface } level)
            return;

        // The offset keeps growing from one fight to the next, so the picture never jumps back.
        _waterOffset += Clock.Delta * Levels.settings.waterMoveSpeed;
        surface.OwnMaterial.PictureOffset = level.moveWaterDirection.AsVector2() * _waterOffset;
    }

    protected override void Enter(LevelRefs level)
    {
        if (level.waterTrigger is { } water)
            ListenUntilLeave(water.OnTriggerEnterEvent, TryShowSplash);
    }

    private void CreateCharactersWaterSplashDatas()
    {
        _charactersWaterSplashSpawnStates.Clear();
        // The dictionary stays empty outside a running level or without a water trigger.
        if (Levels.state != EnumLevelState.Running || Levels.currentLevel.waterTrigger is null)
            return;

        foreach (var fighter in characters.allCharacters)
            _charactersWaterSplashSpawnStates[fighter] = false;
    }

    private void CharacterStateSet(CharacterRefs fighter)
    {
        // A fighter who recovers may splash again, while a dead one keeps his mark. The key test
        // keeps untracked fighters out.
        if (!fighter.IsDead && _charactersWaterSplashSpawnStates.ContainsKey(fighter))
            _charactersWaterSplashSpawnStates[fighter] = false;
    }

    /// <summary>
    /// Added by Enter when the arena has a water trigger, which is why the trigger is taken as
    /// present below.
    /// </summary>
    private void TryShowSplash(Collider other)
    {
        if (Fight is not { } level)
            return;

        // A prop's splash follows its body's node if it has a body, else its own. Anything that is
        // neither prop nor tracked fighter leaves this null and ends without a splash.
        var fallen = other.Node.FindAbove<LevelObjectRefs>() is { } prop ? prop.body?.Node ?? prop.Node : null;
        if (other.Node.FindAbove<CharacterRefs>() is { } fighter
            && _charactersWaterSplashSpawnStates.TryGetValue(fighter, out var splashed))
        {
            if (splashed)
                return;

            _charactersWaterSplashSpawnStates[fighter] = true;
            fallen ??= fighter.mainBody.Node;
        }

        if (fallen is null || Levels.settings.waterSplashTemplate is not { } splash)
            return;

        // A foot may touch the water while the body is still a metre above it.
        var place = fallen.Position with { Y = level.waterTrigger!.Node.Position.Y };
        splash.Spawn(place + Levels.settings.waterSplashOffset, Quaternion.Identity, level.Node).Destroy(SplashLifetime);
    }
}
