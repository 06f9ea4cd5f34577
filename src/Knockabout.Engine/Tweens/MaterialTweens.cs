namespace Knockabout.Engine;

/// <summary>Tweens of a visual's own material. The material owns them, and they die with the visual's node.</summary>
public static class MaterialTweens
{
    extension(Visual visual)
    {
        public Tween TweenColor(string name, Color end, float duration) => Tween
            .To(() => visual.OwnMaterial.ColorOf(name), color => visual.OwnMaterial.Set(name, color), end, duration)
            .LinkedTo(visual.Node)
            .OwnedBy(visual.OwnMaterial);

        public Tween TweenNumber(string name, float end, float duration) => Tween
            .To(() => visual.OwnMaterial.NumberOf(name), number => visual.OwnMaterial.Set(name, number), end, duration)
            .LinkedTo(visual.Node)
            .OwnedBy(visual.OwnMaterial);
    }
}
