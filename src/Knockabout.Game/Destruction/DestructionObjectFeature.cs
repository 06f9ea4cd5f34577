namespace Knockabout.Game;

/// <summary>The hub through which things are made ready to break, and broken.</summary>
public sealed class DestructionObjectFeature : Component
{
    public DestructionSettings settings = null!;

    /// <summary>Fragments that are shrinking or waiting to.</summary>
    public List<ShatteredPartRefs> shatteredPartsToDownscale = [];

    public event Action<DestructionObjectShatterData>? OnShatterObject;
    public event Action<DestructionObjectRef>? OnSetupDestructionShatteredParts;
    public event Action<DestructionObjectRef>? OnInitDestructionObject;

    /// <summary>An object's fragments all have their bodies and colliders.</summary>
    public event Action<DestructionObjectRef>? OnDestructionObjectShatteredPartsSetUp;

    public void ShatterObject(DestructionObjectShatterData data) => OnShatterObject?.Invoke(data);

    public void SetupDestructionObjectShatteredParts(DestructionObjectRef target) =>
        OnSetupDestructionShatteredParts?.Invoke(target);

    public void InitDestructionObject(DestructionObjectRef target) => OnInitDestructionObject?.Invoke(target);

    public void DestructionObjectShatteredPartsSetUp(DestructionObjectRef target) =>
        OnDestructionObjectShatteredPartsSetUp?.Invoke(target);
}
