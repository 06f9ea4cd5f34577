namespace Knockabout.Services;

/// <summary>News of one ad unit.</summary>
public sealed record AdReport(AdFormat Format, AdSignal Signal, string Network = "", string Waterfall = "", string Error = "");
