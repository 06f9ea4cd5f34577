namespace Knockabout.Game;

/// <summary>Tuning of the rounds mode. Times are real seconds.</summary>
public sealed class MortalCombatGameSettings : Asset
{
    /// <summary>Knock-outs an attacker must land before its next hit finishes.</summary>
    public int hitsToFatality;
    public bool fatalityToPlayer;
    public Vector3 deathZonePosition;
    public float playerInFatalitySlowMotionFadeout;
    public float playerInFatalitySlowMotionDuration;

    /// <summary>The physics step that the finisher's slow motion scales.</summary>
    public float fixedTime = 0.04f;
    public float cameraFieldOfView;
    public float slowMotionDuration;
    public float slowMotionFadeout;
    public float timeScaleWhileFatality;

    /// <summary>A broken skeleton waits, flies, and then slows to a stop, for these times in turn.</summary>
    public float delayForPartsImpulse;
    public float dealyForPartsKinematic;
    public float partsStopTime;
}
