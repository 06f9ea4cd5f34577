/*
 * Redraws the counter's text through a HelmWatch, which calls back once when the component is
 * enabled and again on each change it hears, until the component is disabled.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>Writes the number on the helm counter while it is shown.</summary>
public sealed class HelmDurabilityViewLogic : Component
{
    public HelmDurabilityViewRefs refs = null!;

    private HelmWatch _helm = null!;

    protected override void OnEnable() => _helm.Start();

    protected override void OnDisable() => _helm.Dispose();

    /// <summary>
    /// Must run before OnEnable, which uses the watch unchecked. A repeated injection keeps the
    /// first watch and its subscriptions.
    /// </summary>
    [Inject]
    private void Construct(CharactersFeature characters, LevelsFeature levels) => _helm ??= new(characters, levels, TryDrawView);

    private void TryDrawView() => refs.text.Text = _helm.Durability.ToString(CultureInfo.InvariantCulture);
}
