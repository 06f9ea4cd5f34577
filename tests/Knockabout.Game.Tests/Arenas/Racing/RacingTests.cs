namespace Knockabout.Game.Tests;

public sealed class RacingTests : IDisposable
{
    private readonly Bout _bout = new();

    public RacingTests() => _bout.Restart("racing");

    private LevelRacingTrackLogic Race => _bout.Levels.currentLevel.Node.Require<LevelRacingTrackLogic>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheCarsLapOnceEachAfterARestartAndKillWhoeverIsOnTheTrack()
    {
        _bout.Restart("racing");
        Assert.Equal(3, World.Current.Scenes.Root.FindAllBelow<RaceCarRef>().Count);
        var stray = _bout.Rivals[0];

        _bout.Place(stray, Race.cars[0].moveComponent.spline!.Sample((Race.cars[0].moveComponent.rate + 5) % 32).Position);
        _bout.Game.Until(() => stray.IsDead, 2);

        Assert.Equal(EnumDamageSourceType.Car, stray.damageSource);
        Assert.NotNull(World.Current.Scenes.Root.Find(_bout.Characters.settings.hitPlayerEffectTemplate.Name));
    }

    [Fact]
    public void AStuntCarLandsInTheInfieldAndItsBlastFloorsOnlyThoseNear()
    {
        foreach (var (index, fighter) in _bout.Characters.allCharacters.Index())
            _bout.Place(fighter, new(index % 2 * 9 - 4.5f, 0, index / 2 * 1.4f - 2));
        _bout.Game.Until(() => Race.crashCar?.animator.State == "Stopped");
        var wreck = Race.crashCar!.Node.Position;
        Assert.True(wreck.Length() < 4 && Race.crashCar.smoke.Active, $"It stopped at {wreck}.");
        var (near, far) = (_bout.Rivals[0], _bout.Rivals[1]);
        _bout.Place(near, wreck + new Vector3(wreck.X > 0 ? -2.2f : 2.2f, 0, 0));
        _bout.Place(far, wreck + new Vector3(wreck.X > 0 ? -2.6f : 2.6f, 0, -2));

        _bout.Game.Until(() => Race.crashCar is null, 2);

        Assert.True(near is { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.ExplodeCar });
        Assert.False(far.IsDown);
        Assert.NotNull(World.Current.Scenes.Root.Find(_bout.Characters.settings.bloodEffectTemplate.Name));
    }

    [Fact]
    public void WithoutPathsThereAreNoCarsAtAll()
    {
        _bout.Levels.settings.GetLevel("racing")!.Node.Require<PathsComponents>().Remove();

        _bout.Restart("racing");
        Race.currentSecondsLeftFromLastEvent = 100;
        _bout.Game.Wait(0.1f);

        Assert.Empty(World.Current.Scenes.Root.FindAllBelow<RaceCarRef>());
        Assert.Contains(_bout.Game.Errors, error => error.Contains("Component PathComponents not found"));
    }
}
