using System.Globalization;

namespace Knockabout.Game;

/// <summary>Writes the number on the helm counter while it is shown.</summary>
public sealed class HelmDurabilityViewLogic : Component
{
    public HelmDurabilityViewRefs refs = null!;

    private HelmWatch helm = null!;

    protected override void OnEnable() => helm.Start();

    protected override void OnDisable() => helm.Dispose();

    [Inject]
    private void Construct(CharactersFeature characters, LevelsFeature levels) => helm ??= new(characters, levels, TryDrawView);

    private void TryDrawView() => refs.text.Text = helm.Durability.ToString(CultureInfo.InvariantCulture);
}
