using System.Text.RegularExpressions;
using Knockabout.Engine;

namespace Tavrix.Common;

/// <summary>Identifiers that are stable for an application and a type.</summary>
public static partial class Identity
{
    public static string CompanyName => App.CompanyName.Trim();

    public static string ProductName => App.ProductName.Trim();

    public static string Value => $"{CompanyName}_{ProductName}";

    [GeneratedRegex(@"[ \-,.]")]
    private static partial Regex Replacement { get; }

    public static string GetUniqueId(Type type, string? prefix = null, string? suffix = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        string?[] parts = [prefix?.Trim(), $"{Value}_{type.FullName}", suffix?.Trim()];
        return Replacement.Replace(string.Join('_', parts.Where(part => !string.IsNullOrEmpty(part))), "_");
    }
}
