namespace Knockabout.Content;

/// <summary>The mouth of a cannon. When a ball appears in it, it booms, smokes and throws the barrel back.</summary>
public sealed class Muzzle : Component, ITriggerListener
{
    private static readonly Node Blast = EffectKit.Once("Blast", Particles.Bang(1.1f), Particles.Puffs(12), Particles.Sparks(8));

    private AudioFeature _audio = null!;

    public required Node Barrel { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        // One that has been kicked back at the cannon is no shot.
        if (other.Node.Get<LevelObjectRefs>() is not { activated: true, activatedByCharacter: null })
            return;

        Blast.Spawn(Node.Position);
        _audio.PlaySound(EnumSound.CannonShot);
        Barrel.KillTweens();
        Barrel.LocalPosition = Vector3.Back * 0.5f;
        Barrel.TweenLocalPosition(Vector3.Zero, 0.5f);
    }

    public void OnTriggerExit(Collider other) { }

    [Inject]
    private void Construct(AudioFeature audio) => _audio = audio;
}
