/*
 * Checks that effect meshes are built when a fight's count begins, before the effects are needed.
 * It collects the meshes of the hit, super attack and confetti effects, releases them, starts a
 * new fight from the lobby and waits until all are built again.
 */
namespace Knockabout.Game.Tests;

public sealed class EffectsAheadTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheMeshesOfAFightsBlowsKnockOutsSuperAttacksAndConfettiAreBuiltAndItsTrailsExpectedAsItsCountBegins()
    {
        var (fighters, levels) = (_bout.Characters.settings, _bout.Levels.settings);
        var meshes = new[]
            {
                fighters.hitEnemyByEnemyEffectTemplate, fighters.hitEnemyByPlayerEffectTemplate, fighters.superAttackHitTemplate,
                levels.confetti,
            }
            .SelectMany(effect => effect.FindAllBelow<ParticleEmitter>(includeInactive: true))
            .SelectMany(emitter => emitter.Styles).Select(style => style.Mesh).Distinct().ToList();
        // An empty list would let the later check pass without testing anything.
        Assert.NotEmpty(meshes);

        // As the window does: the world is drawn, and what the renderer built before is let go.
        var drawing = World.Current.Drawing.Add(Ignore);
        meshes.ForEach(mesh => mesh.Release());
        _bout.Game.Do(() =>
        {
            _bout.Levels.SetState(EnumLevelState.Lobby);
            _bout.Levels.SetState(EnumLevelState.Running);
        });

        // Polls for up to ten seconds, since the meshes need not be ready when the state change
        // returns.
        Assert.True(SpinWait.SpinUntil(() => meshes.TrueForAll(mesh => mesh.IsBuilt), TimeSpan.FromSeconds(10)));
        Assert.True(DrawingAhead.Current.Ribbons);
        drawing.Dispose();
    }

    /// <summary>
    /// Being subscribed to Drawing is what counts, so the handler has nothing to do.
    /// </summary>
    private static void Ignore()
    {
    }
}
