namespace Knockabout.Game;

/// <summary>Where the legal texts are published.</summary>
public sealed class SettingsViewSettings : Asset
{
    public string androidPrivacyPolicyURL = "";
    public string androidTermsOfServiceURL = "";
    public string iosPrivacyPolicyURL = "";
    public string iosTermsOfServiceURL = "";
}
