namespace Knockabout.Game;

/// <summary>Tuning of the rounds mode. Times are real seconds.</summary>
public sealed class RoundsGameSettings : Asset
{
    /// <summary>Makes every rival <see cref="debugCharacter"/>.</summary>
    public bool debug;
    public CharacterRefs? debugCharacter;

    /// <summary>Knock-outs an attacker must land before its next hit finishes.</summary>
    public int hitsToFatality;
    public bool fatalityToPlayer;
    public Vector3 deathZonePosition;

    // The queue. One of the two special rivals closes a queue of three.
    public List<RoundSettings> roundSettings = [];
    public CharacterRefs? specialEnemyPrefabA;
    public CharacterRefs? specialEnemyPrefabB;
    public float delayForNextEnemy = 2;
    public float delayAfterPrepareNewRound;

    // The finisher's slow motion and close-up.
    public float playerInFatalitySlowMotionFadeout;
    public float playerInFatalitySlowMotionDuration;
    public float cameraFieldOfView;
    public float slowMotionDuration;
    public float slowMotionFadeout;
    public float timeScaleWhileFatality;

    /// <summary>The physics step that the finisher's slow motion scales.</summary>
    public float fixedTime = 0.04f;

    // The x-ray screen: it waits, grows to its multiplier, stays for the fade-out time, and shrinks away.
    public Node stencilMask = null!;
    public float delayForStencilMask;
    public float stencilMaskScaleTime;
    public float maskScaleMultiplier;
    public float stencilMaskFadeoutTime;
    public Color outlineColor;
    public float outlineHideDelay;

    // A broken skeleton waits, flies, and then slows to a stop, for these times in turn.
    public float delayForPartsImpulse;
    public float delayForPartsKinematic;
    public float partsStopTime;

    // A victim goes to the outer layer; a revive puts its parts back on the other three.
    public int outerLayer;
    public int mainBodyLayer;
    public int ragdollLayer;
    public int defaultLayer;
}
