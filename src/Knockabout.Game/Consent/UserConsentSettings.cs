namespace Knockabout.Game;

/// <summary>What the consent flow asks, in which order, and in whose name.</summary>
public sealed class UserConsentSettings : Asset
{
    /// <summary>Without it the consent platform is never started, and every start waits for it in vain.</summary>
    public string rulesetId = "";
    public string termsLink = "";
    public string privacyLink = "";
    public string termsLinkIos = "";
    public string privacyLinkIos = "";
    public string companyName = "";
    public Picture? companyLogo;
    public Picture? secondaryLogo;
    public GDPRWindowController popupTemplate = null!;
    public InitStep initStep = new();
    public PrewarmedAttStep prewarmedAttConsentryStep = new();
    public SettingsCmpStep settingsCmpStep = new();
    public List<BaseStep> steps = [];
}
