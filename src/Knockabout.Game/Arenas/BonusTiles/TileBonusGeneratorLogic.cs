/*
 * A single timer, first drawn at Start, counts down only while a fight runs in an arena that has
 * bonus tiles. When it runs out, a random number of dark tiles are activated through their own
 * TileBonusLogic and announced through the levels feature, and a new wait is drawn.
 */
namespace Knockabout.Game;

/// <summary>Lights a few of the arena's dark tiles at random intervals while a fight runs.</summary>
public sealed class TileBonusGeneratorLogic(LevelsFeature levels) : IStart, ITick
{
    private float _timeForGeneration;

    private TileBonusSettings Settings => levels.settings.tileBonusSettings;

    public void Start() => SetTimeForGeneration();

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running || levels.currentLevel.tileBonusPoints.Length == 0 || _timeForGeneration <= 0)
            return;

        _timeForGeneration -= Clock.Delta;
        if (_timeForGeneration > 0)
            return;

        GenerateBonusTiles();
        SetTimeForGeneration();
    }

    private void SetTimeForGeneration() =>
        _timeForGeneration = Rng.Range(Settings.timeForGenerationMin, Settings.timeForGenerationMax);

    private void GenerateBonusTiles()
    {
        List<TileBonusRef> dark = [.. levels.currentLevel.tileBonusPoints.Where(tile => !tile.isActive)];
        // The upper end of a whole-number range is left out, hence the + 1: settings of 1 and 3
        // draw 1, 2 or 3.
        var wanted = Rng.Range(Settings.countForGenerationMin, Settings.countForGenerationMax + 1);
        for (var lit = 0; lit < wanted && dark.Count > 0; lit++)
        {
            var tile = dark.Random();
            // Keeps a tile from being picked twice; when the dark tiles run out, fewer than wanted
            // are lit.
            dark.Remove(tile);
            tile.Node.Require<TileBonusLogic>().Activate();
            levels.TileBonusGenerate(tile);
        }
    }
}
