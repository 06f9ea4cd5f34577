namespace Knockabout.Game;

/// <summary>
/// Has the meshes of what a fight throws into the air (the flashes, sparks and stars of blows, knock-outs and super
/// attacks, splashes, the dust of a bumped prop and the winner's confetti) built on another thread as its get-ready count
/// begins, while nobody may move, and has the renderer ready its ways of drawing trails: made where each is first drawn,
/// they would cost the frame of the first hit, knock-out or super attack. What was built already is left as it is.
/// </summary>
public sealed class EffectsAheadLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(levels.OnStateSet, PrepareOnCount);

    private void PrepareOnCount()
    {
        if (levels.state != EnumLevelState.Running || !World.Current.IsDrawn)
            return;

        Mesh.PrepareAside([.. Effects().OfType<Node>().SelectMany(MeshesOf).Distinct()], threads: 1);
        // The trail of a super attack.
        DrawingAhead.Current.ExpectRibbons();
    }

    private IEnumerable<Node?> Effects()
    {
        var fighters = characters.settings;
        return
        [
            fighters.hitPlayerEffectTemplate, fighters.hitEnemyByPlayerEffectTemplate, fighters.hitEnemyByEnemyEffectTemplate,
            fighters.bloodEffectTemplate, fighters.bigBloodEffectTemplate, fighters.superPunchEffectTemplate,
            fighters.fatalityEffectTemplate, fighters.superAttackGlowTemplate, fighters.superAttackHitTemplate,
            fighters.superAttackHitTextTemplate, levels.settings.collisionWithPropsVFXTemplate, levels.settings.waterSplashTemplate,
            levels.settings.confetti,
        ];
    }

    private static IEnumerable<Mesh> MeshesOf(Node effect) =>
        effect.FindAllBelow<ParticleEmitter>(includeInactive: true).SelectMany(emitter => emitter.Styles).Select(style => style.Mesh);
}
