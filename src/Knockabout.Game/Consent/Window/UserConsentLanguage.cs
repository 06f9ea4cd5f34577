namespace Knockabout.Game;

/// <summary>The consent window's texts in one language.</summary>
public sealed class UserConsentLanguage
{
    public string languageIso = "";
    public string GDPRHeader = "";

    /// <summary>May hold the placeholder for the company's name.</summary>
    public string GDPRDescription = "";
    public string GDPRAcceptButton = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";
}
