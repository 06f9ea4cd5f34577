/*
 * Queues the remaining fragments of a marked object when it shatters, then on each tick of a
 * running level counts down their delay, shrinks them and destroys them once small enough. The
 * queue is the list on the destruction feature, and it is emptied whenever a level is set.
 */
namespace Knockabout.Game;

/// <summary>Shrinks the fragments of objects that are marked for it until they are gone.</summary>
public sealed class DestructionPartsDownscaleLogic(DestructionObjectFeature destruction, LevelsFeature levels)
    : Logic, IStart, ITick
{
    private List<ShatteredPartRefs> Parts => destruction.shatteredPartsToDownscale;

    public void Start()
    {
        Listen(levels.OnLevelSet, ClearParts);
        Listen(destruction.OnShatterObject, TryAddInitDownscaleParts);
    }

    public void Tick()
    {
        if (levels.state == EnumLevelState.Running)
            DownscaleParts();
    }

    private void TryAddInitDownscaleParts(DestructionObjectShatterData data)
    {
        if (!data.destructionObject.downScaleParts)
            return;

        foreach (var part in data.destructionObject.RemainingParts)
        {
            part.delayToDownScale = destruction.settings.partsDownscaleDelay;
            Parts.Add(part);
        }
    }

    // The entry after a removed one waits a frame, which spreads the removal of a heap over several.
    private void DownscaleParts()
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Exists())
                Downscale(Parts[i]);
            // Catches both a fragment that Downscale has just destroyed and one that was destroyed
            // elsewhere while it waited.
            if (!Parts[i].Exists())
                Parts.RemoveAt(i);
        }
    }

    private void Downscale(ShatteredPartRefs part)
    {
        if (part.delayToDownScale > 0)
        {
            part.delayToDownScale -= Clock.Delta;
            return;
        }

        // The loss is a share of the current size: a speed of 0.5 and a frame of 0.02 s leave 0.99
        // of it. The clamp keeps a long frame from turning the scale negative. Shrinking by shares
        // only approaches zero, hence the minimum size below.
        part.Node.LocalScale *= 1 - Maths.Clamp01(destruction.settings.partsDownscaleSpeed * Clock.Delta);
        if (part.Node.LocalScale.Length() <= destruction.settings.minPartScaleMagnitudeToDestroy)
            part.Node.Destroy();
    }

    private void ClearParts()
    {
        foreach (var part in Parts)
            part.Node.Destroy();
        Parts.Clear();
    }
}
