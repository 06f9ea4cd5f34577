/*
 * Fades the lamps' colours back and forth between start and target, with a rest at either end.
 * Enter collects the lamps, records their start colours and draws a delay and a speed for each;
 * OnLateUpdate then turns the halos to the camera and calls Pulse on lamps whose rest is over. The
 * progress of a fade is kept on its LampRefs.
 */
namespace Knockabout.Game;

/// <summary>Pulses each lamp at a pace of its own, in the lobby as in a fight.</summary>
public sealed class ChristmasLampsLogic : ArenaComponent<ChristmasLampsRefs>
{
    [Inject] private readonly CamerasFeature _cameras = null!;

    protected override bool RunsInLobby => true;

    protected override void Enter(ChristmasLampsRefs arena)
    {
        arena.lamps = arena.Node.FindAllBelow<LampRefs>();
        foreach (var lamp in arena.lamps)
        {
            if (lamp.glows.Count > 0)
                lamp.startGlowColor = lamp.glows[0].Material.BaseColor;
            lamp.startMeshColor = lamp.meshRenderer.Material.BaseColor;
            lamp.glowDelay = RandomHelper.Random(arena.lampsDelayRange);
            lamp.glowLerpSpeed = RandomHelper.Random(arena.lampGlowSpeedRange);
            // About half the lamps start to fade at once from 0, and the others sit out their
            // delay first, which keeps them out of step.
            lamp.glowDelayTimer = Rng.Value >= 0.5f ? 0 : lamp.glowDelay;
            lamp.glowLerpTime = lamp.glowDelayTimer > 0 ? 1 : 0;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Arena is not { } arena)
            return;

        var eye = _cameras.camera.Node.Position;
        foreach (var lamp in arena.lamps)
        {
            foreach (var glow in lamp.glows)
                glow.Node.LookAt(eye);
            if (Countdown.IsOver(ref lamp.glowDelayTimer))
                Pulse(lamp);
        }
    }

    private static void Pulse(LampRefs lamp)
    {
        // At a speed of 0.5 a fade takes two seconds.
        lamp.glowLerpTime += (lamp.glowUp ? -1 : 1) * lamp.glowLerpSpeed * Clock.Delta;
        foreach (var glow in lamp.glows)
            glow.OwnMaterial.BaseColor = Color.Lerp(lamp.startGlowColor, lamp.targetGlowColor, lamp.glowLerpTime);
        lamp.meshRenderer.OwnMaterial.BaseColor = Color.Lerp(lamp.startMeshColor, lamp.targetMeshColor, lamp.glowLerpTime);

        // Overshooting an end counts as reaching it; the direction then flips and the rest begins.
        if (lamp.glowUp ? lamp.glowLerpTime <= 0 : lamp.glowLerpTime >= 1)
            (lamp.glowUp, lamp.glowDelayTimer) = (!lamp.glowUp, lamp.glowDelay);
    }
}
