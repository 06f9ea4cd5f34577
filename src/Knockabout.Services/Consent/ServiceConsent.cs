namespace Knockabout.Services;

/// <summary>The player's answer about one service.</summary>
public sealed record ServiceConsent(string Name, string TemplateId, bool Granted);
