namespace Knockabout.Game;

/// <summary>The Hindi body of the consent window, in one layout for a short company name and one for a long.</summary>
public sealed class HindiBlockController : Component
{
    private const int LongName = 12;

    public Node shortCompanyNameBlock = null!;
    public Node longCompanyNameBlock = null!;
    public Label shortCompanyNameTextView = null!;
    public Label longCompanyNameTextView = null!;

    /// <param name="description">The whole text, with the name in its place.</param>
    public void SetCompanyName(string companyName, string description)
    {
        var isLong = companyName.Length >= LongName;
        shortCompanyNameBlock.Active = !isLong;
        longCompanyNameBlock.Active = isLong;
        (isLong ? longCompanyNameTextView : shortCompanyNameTextView).Text = description;
    }
}
