namespace Knockabout.Game;

/// <summary>The hub through which things are made ready to break, and broken.</summary>
public sealed class DestructionObjectFeature : Component
{
    public DestructionSettings settings = null!;

    /// <summary>Fragments that are shrinking or waiting to.</summary>
    public List<ShatteredPartRefs> shatteredPartsToDownscale = [];

    public Signal<DestructionObjectShatterData> OnShatterObject { get; } = new();
    public Signal<DestructionObjectRef> OnSetupDestructionShatteredParts { get; } = new();
    public Signal<DestructionObjectRef> OnInitDestructionObject { get; } = new();

    /// <summary>An object's fragments all have their bodies and colliders.</summary>
    public Signal<DestructionObjectRef> OnDestructionObjectShatteredPartsSetUp { get; } = new();

    public void ShatterObject(DestructionObjectShatterData data) => OnShatterObject?.Invoke(data);

    public void SetupDestructionObjectShatteredParts(DestructionObjectRef target) =>
        OnSetupDestructionShatteredParts?.Invoke(target);

    public void InitDestructionObject(DestructionObjectRef target) => OnInitDestructionObject?.Invoke(target);

    public void DestructionObjectShatteredPartsSetUp(DestructionObjectRef target) =>
        OnDestructionObjectShatteredPartsSetUp?.Invoke(target);
}
