namespace Knockabout.Game;

/// <summary>The spacing of the arena row and the scale of its cards, in the state that the row is in.</summary>
public sealed class LevelSelectionSpacingManager(LevelSelectionViewRefs view)
{
    public float CalculateTargetSpacing() => view.ShapeFor(view.smallPreviews).Spacing;

    public float CalculateTargetScale() => view.ShapeFor(view.smallPreviews).CardScale;

    public void ApplySpacing(float spacing) => view.LevelPreviewsHorizontalLayoutGroup.Spacing = spacing;

    public void SyncSpacingAndScale()
    {
        if (view.LevelPreviewsHorizontalLayoutGroup.Enabled)
            ApplySpacing(CalculateTargetSpacing());
        foreach (var card in view.levelsPreviews)
            card.parentLayout?.Node.LocalScale = new Vector3(CalculateTargetScale());
    }
}
