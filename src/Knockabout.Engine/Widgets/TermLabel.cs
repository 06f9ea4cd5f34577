/*
 * Translates Term into the label when enabled, when the language changes and when Term is set
 * while running.
 */
namespace Knockabout.Engine;

/// <summary>Keeps its node's label showing a term in the current language.</summary>
public sealed class TermLabel : Component
{
    public Signal Translated { get; } = new();

    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Translate();
        }
    } = "";

    protected override void OnEnable()
    {
        Listen(Terms.LanguageChanged, Translate);
        Translate();
    }

    private void Translate()
    {
        // With an empty term the label keeps its text, but Translated is still invoked.
        if (Term != "" && Node.Get<Label>() is { } label)
            label.Text = Terms.Translate(Term);
        Translated?.Invoke();
    }
}
