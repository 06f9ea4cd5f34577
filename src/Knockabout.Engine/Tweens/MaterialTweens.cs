/*
 * Builds tweens that read and write one material property through closures. Each passes through
 * Own, which sets the node whose destruction ends it and the owner that KillTweens looks up.
 */
namespace Knockabout.Engine;

/// <summary>Tweens of a visual's own material. The material owns them, and they die with the visual's node.</summary>
public static class MaterialTweens
{
    extension(Visual visual)
    {
        public Tween TweenColor(Color end, float duration) => visual.TweenColor(MaterialNames.BaseColor, end, duration);

        public Tween TweenColor(string name, Color end, float duration) => visual.Own(
            Tween.To(() => visual.OwnMaterial.ColorOf(name), color => visual.OwnMaterial.Set(name, color), end, duration));

        public Tween TweenAlpha(float end, float duration) => visual.Own(
            Tween.To(() => visual.OwnMaterial.Alpha, alpha => visual.OwnMaterial.Alpha = alpha, end, duration));

        public Tween TweenNumber(string name, float end, float duration) => visual.Own(
            Tween.To(() => visual.OwnMaterial.NumberOf(name), number => visual.OwnMaterial.Set(name, number), end, duration));

        // Values stay where they were and Then callbacks don't run. Tweens of the node's transform
        // have another owner and continue.
        public void KillTweens() => Tween.KillAll(visual.OwnMaterial);

        private Tween Own(Tween tween) => tween.LinkedTo(visual.Node).OwnedBy(visual.OwnMaterial);
    }
}
