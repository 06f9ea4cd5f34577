namespace Knockabout.Content;

/// <summary>Outlined text. A label covers its parent until it is given a size, and shrinks rather than overflow.</summary>
public static class LabelKit
{
    extension(Component parent)
    {
        /// <summary>A label for a number or a text that code fills in.</summary>
        public Label AddLabel(string name, float fontSize, string text = "") =>
            parent.AddPart(name, new Label { Text = text, FontSize = fontSize }).Stretch();

        /// <summary>A label that shows a term in the current language.</summary>
        public Label AddTerm(string term, float fontSize) => parent.AddLabel(term, fontSize).With(new TermLabel { Term = term });

        /// <summary>A large golden heading.</summary>
        public Label AddTitle(string term, float fontSize = 64) => parent.AddTerm(term, fontSize).Colored(Theme.GoldText);

        /// <summary>A term on as many lines as it needs.</summary>
        public Label AddParagraph(string term, float fontSize = 26) => parent.AddTerm(term, fontSize).Wrapped();
    }

    extension(Label label)
    {
        public Label Colored((Color Top, Color Bottom) gradient)
        {
            label.Gradient = gradient;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Aligned left, or right in languages that are read from the right.</summary>
        public Label Leading() => label.With(new TextAlignmentByLanguageController(label));

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }
    }
}
