namespace Knockabout.Game.Tests;

/// <summary>
/// Ground drawn behind a wall that a blow can throw a body round is solid, but out of the fight: the body lies on it and is out,
/// as one that falls past it is, so nobody gets up where the rivals cannot follow.
/// </summary>
public sealed class OutGroundTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData("tennis", -5.6f, 6.4f, 0)] // the terrace behind the netting, round its end
    [InlineData("space", 1.7f, 7.8f, -0.6f)] // the plateau beside the habitat, behind the airlock's wing
    public void ABodyThrownBehindTheWallLiesOnTheGroundThereAndIsOut(string arena, float x, float z, float ground)
    {
        _bout.Restart(arena);
        var victim = _bout.Rivals[0];
        _bout.Place(victim, new(x, ground + 0.6f, z));
        _bout.Set(victim, EnumCharacterState.KnockedOut);

        _bout.Game.Wait(1.5f);

        var hip = victim.Part(EnumBodyPart.Hip).Node.Position;
        Assert.True(victim is { IsDead: true, deathReason: ECharacterDeathReason.DeathZone }, $"It is {victim.state} at {hip}.");
        Assert.True(MathF.Abs(hip.Y - ground) < 0.5f, $"The body is at {hip}, not on the ground at {ground} m.");
    }

    [Fact]
    public void ARacketSwungIntoTheTerraceLeavesItsHolderInTheFight()
    {
        _bout.Restart("tennis");
        var player = _bout.Player;
        var zone = _bout.Levels.currentLevel.Node.Find("Out behind the netting")!.Require<DeathZoneRefs>().collisionCatcher;

        _bout.Game.Do(() => zone.OnTriggerEnter(player.weapon!.colliders[0]));
        Assert.False(player.IsDead);

        _bout.Game.Do(() => zone.OnTriggerEnter(player.Part(EnumBodyPart.Hip).colliders[0]));
        Assert.True(player.IsDead);
    }
}
