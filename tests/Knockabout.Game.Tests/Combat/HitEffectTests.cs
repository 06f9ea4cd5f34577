namespace Knockabout.Game.Tests;

public sealed class HitEffectTests
{
    [Fact]
    public void ATurretsShotSplashesAwayFromTheTurret()
    {
        using var bout = new Bout();
        bout.Restart("red_light");
        var victim = bout.Player;
        Input.Feed.SetKey(Key.Space, true);
        bout.Game.Until(() => victim.IsDead);

        var settings = bout.Characters.settings;
        Assert.Equal(EnumDamageSourceType.Turret, victim.damageSource);
        Assert.InRange(Vector3.Distance(Shown(settings.hitPlayerEffectTemplate).Position, victim.Position), 0, 2);
        var splash = Shown(settings.bloodEffectTemplate);
        Assert.InRange(splash.Forward.AngleTo(splash.Position - victim.lastAttackedByTurret!.Node.Position), 0, 5);
    }

    private static Node Shown(Node template) => World.Current.Scenes.Root.Children.Last(node => node.Name == template.Name);
}
