namespace Knockabout.Game;

/// <summary>
/// Turns a widget over, drawing and all, for languages that are read from the right: a pitch whose goal should lie at the
/// reader's far end. What is laid on it turns too, so it should hold no text.
/// </summary>
public sealed class PictureMirrorByLanguageController : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    protected override void OnEnable()
    {
        var scale = Node.LocalScale;
        var across = MathF.Abs(scale.X) * (languagesToReverse.Contains(Terms.Language) ? -1 : 1);
        Node.LocalScale = scale with { X = across };
    }
}
