/*
 * Sets the labels to the start size, lets the frame end so that their fitted sizes can be read,
 * then gives them all the smallest.
 */
namespace Knockabout.Game;

/// <summary>Gives a group of labels one font size: the largest at which all of them fit.</summary>
public sealed class SynchronizeFontSizeLabels(
    float startSizeFont, bool needAplyOnEnable, params IEnumerable<Label> labels) : Component
{
    private readonly List<Label> _labels = [.. labels];

    public void AddLabelsToSynchronize(Label label)
    {
        _labels.Add(label);
        Apply();
    }

    public void Apply()
    {
        SetSize(startSizeFont);
        // Appending the start size caps the result and keeps Min from failing on an empty group:
        // fits of 30 and 24 with a start of 28 give 24.
        this.CallAfterFrameEnded(() =>
            SetSize(_labels.Where(label => label.Exists()).Select(label => label.FittedSize).Append(startSizeFont).Min()));
    }

    protected override void OnEnable()
    {
        if (needAplyOnEnable)
            this.CallAfterFrameEnded(Apply);
    }

    private void SetSize(float size)
    {
        _labels.RemoveAll(label => !label.Exists());
        _labels.ForEach(label => label.FontSize = size);
    }
}
