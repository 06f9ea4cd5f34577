/*
 * Shows stamina converted to segments. SetInitData binds the bar to one fighter and fills it at
 * once; later changes move _target, and OnUpdate slides _shown towards it. Signals about other
 * fighters are ignored, so a bar can be sent them all.
 */
namespace Knockabout.Game;

/// <summary>One fighter's stamina as a row of segments, which drain and fill one after another.</summary>
public sealed class StaminaBar : Component
{
    private const float SECONDS_FILL_ONE_SCALE = 0.7f;

    public StaminaBarScaleRef _scaleStaminaTemplate = null!;
    public Node _gridScales = null!;
    public Image _avatar = null!;

    private readonly List<StaminaBarScaleRef> _scales = [];
    private CharacterRefs? _character;
    private float _maxStamina;

    // In segments.
    private float _shown;
    private float _target;

    public IReadOnlyList<StaminaBarScaleRef> Scales => _scales;

    public void SetInitData(CharacterRefs character, StaminaData stamina, int countScale)
    {
        (_character, _maxStamina) = (character, stamina.maxStamina);
        _avatar.Picture = character.sprite;
        // Spawned before SegmentsOf, which divides by the number of segments; a repeated call
        // reuses those already there.
        while (_scales.Count < countScale)
            _scales.Add(_scaleStaminaTemplate.Spawn(_gridScales));
        Show(_target = SegmentsOf(stamina.currentStamina));
    }

    public void OnChangeStamina(CharacterRefs character, float newStamina)
    {
        if (character != _character)
            return;

        _target = SegmentsOf(newStamina);
        // A full bar, as after a revival, appears at once instead of sliding.
        if (newStamina >= _maxStamina)
            Show(_target);
    }

    public void OffAllScale(CharacterRefs character)
    {
        if (character == _character)
            Show(_target = 0);
    }

    /// <summary>
    /// One segment takes 0.7 seconds, whatever stamina it stands for.
    /// </summary>
    protected override void OnUpdate() => Show(Maths.MoveTowards(_shown, _target, Clock.Delta / SECONDS_FILL_ONE_SCALE));

    private float SegmentsOf(float stamina) => stamina / _maxStamina * _scales.Count;

    private void Show(float segments)
    {
        _shown = segments;
        // Each segment shows its own share: 2.4 segments fill the first two, 0.4 of the third and
        // none of the fourth.
        for (var i = 0; i < _scales.Count; i++)
            _scales[i].progressBar.Fill = Maths.Clamp01(segments - i);
    }
}
