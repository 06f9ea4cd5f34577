/*
 * Replaces the arena when OnStateSet reports Lobby or Running; in other states the standing arena
 * stays. GenerateLevel destroys the old arena, spawns the template and prepares the copy before
 * handing it to SetLevel. That order matters, since SetLevel raises the events on which other
 * classes start to use the arena. Sky, fog and the main light are shared between arenas, so each
 * build sets them again.
 */
namespace Knockabout.Game;

/// <summary>Builds the arena of each state: the last one played as the lobby's backdrop, the selected one for a fight.</summary>
public sealed class LevelGenerationLogic(LevelsFeature levels, SaveAndLoadDataFeature saveAndLoad, LevelFactory factory)
    : Logic, IStart
{
    private LevelsSettings Settings => levels.settings;

    public void Start()
    {
        Listen(levels.OnStateSet, GenerateLevelForLobby);
        Listen(levels.OnStateSet, GenerateLevelWhenRunning);
    }

    private void GenerateLevelForLobby()
    {
        // The record holds the arena of the last save, so leaving a fight shows the arena just
        // fought in. An unknown id falls back to the first arena, so the settings must list at
        // least one.
        if (levels.state == EnumLevelState.Lobby)
            GenerateLevel(Settings.GetLevel(saveAndLoad.data.lastPlayedLevelId) ?? Settings.levels[0]);
    }

    private void GenerateLevelWhenRunning()
    {
        // The fallback is stored too, so PlayPresetLevel finds a template afterwards.
        if (levels.state == EnumLevelState.Running)
            GenerateLevel(levels.selectedLevelTemplate ??= Settings.levels[0]);
    }

    private void GenerateLevel(LevelRefs template)
    {
        if (levels.currentLevel.Exists())
            levels.currentLevel.Node.Destroy();

        var level = factory.CreateLevel(template);
        CollectSpawnPoints(level);
        CollectTilesAndAnimals(level);
        // Saving writes this count back to the stored entry, so without this line the fresh copy's
        // count would overwrite the arena's progress.
        level.winsCount = levels.GetStoredData(level.id)?.winsCount ?? 0;
        ApplyAtmosphere(level);
        TuneLight(level);
        BuildNavigation(level);
        level.levelObjects.AddRange(level.Node.FindAllBelow<LevelObjectRefs>());
        levels.SetLevel(level);
        // Done after SetLevel's events, so these switches have the last word over what a listener
        // did to the same nodes.
        Switch(level.lobbyObjects, levels.state == EnumLevelState.Lobby);
        Switch(level.runningObjects, levels.state == EnumLevelState.Running);
    }

    private static void CollectSpawnPoints(LevelRefs level)
    {
        level.spawnPoints = [.. level.Node.FindAllBelow<SpawnPointRefs>()];
        foreach (var point in level.spawnPoints)
            point.toDisableAtLevelSpawned?.Active = false;
    }

    private static void CollectTilesAndAnimals(LevelRefs level)
    {
        level.tileBonusPoints = [.. level.Node.FindAllBelow<TileBonusRef>()];
        foreach (var tile in level.tileBonusPoints)
            tile.toDisableAtLevelSpawned?.Active = false;

        level.animalsRefs = [.. level.Node.FindAllBelow<BlockAnimalRef>()];
        foreach (var animal in level.animalsRefs)
            animal.Node.Active = false;
    }

    private void ApplyAtmosphere(LevelRefs level)
    {
        var atmosphere = Atmosphere.Current;
        atmosphere.FogColor = level.fogColor;
        atmosphere.FogStart = level.fogStartEnd.X;
        atmosphere.FogEnd = level.fogStartEnd.Y;
        atmosphere.Ambient = level.ambientColor;
        atmosphere.Sky = level.skyboxMaterial;
        var ownSun = level.overrideSunSourceByChildDirectionalLight
            ? level.Node.FindAllBelow<Light>().Find(light => light.Kind == LightKind.Sun)
            : null;
        atmosphere.Sun = ownSun ?? levels.mainLight;
    }

    private void TuneLight(LevelRefs level)
    {
        levels.mainLight.Node.Active = !level.disableMainLight;
        // With the main light off, the first light found below the arena is tuned instead, if
        // there is one.
        if ((level.disableMainLight ? level.Node.FindBelow<Light>() : levels.mainLight) is not { } light)
            return;

        // Zero means not set: an intensity of 0 takes the default, while 0.4 stays 0.4. The lit
        // layers have no such default.
        light.Intensity = level.lightIntensity == 0 ? Settings.defaultDirectionalLightIntensity : level.lightIntensity;
        light.ShadowStrength = level.shadowStrength == 0 ? Settings.defaultShadowsStrength : level.shadowStrength;
        light.Color = level.lightColor == default ? Settings.defaultDirectionalLightColor : level.lightColor;
        light.LitLayers = level.lightingCullingMask;
    }

    private void BuildNavigation(LevelRefs level)
    {
        level.navigationSurface = level.Node.FindBelow<NavigationSurface>();
        // A lobby backdrop is not baked, and a surface that comes baked is kept as it is.
        var wanted = levels.state == EnumLevelState.Running && !level.ignoreLevelGenerationBake;
        if (wanted && level.navigationSurface is { IsBaked: false } surface)
            surface.Bake();
    }

    private static void Switch(List<Node> objects, bool active)
    {
        foreach (var node in objects)
        {
            if (node.Exists())
                node.Active = active;
        }
    }
}
