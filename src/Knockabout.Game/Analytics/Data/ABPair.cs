/*
 * Pairs a test with a group and replaces null or blank names by defaults, so the A/B snapshot can
 * compare slots without null checks.
 */
namespace Knockabout.Game;

/// <summary>An A/B test and the player's group in it.</summary>
public sealed class ABPair(string? testName, string? groupName)
{
    public const string DEFAULT_TEST_NAME = "Base";
    public const string DEFAULT_GROUP_NAME = "None";

    public string TestName = string.IsNullOrWhiteSpace(testName) ? DEFAULT_TEST_NAME : testName;
    public string GroupName = string.IsNullOrWhiteSpace(groupName) ? DEFAULT_GROUP_NAME : groupName;

    public ABPair() : this(null, null)
    {
    }

    /// <summary>
    /// Both names must be the defaults: "Base:None" marks an empty slot, while "Base:red" counts as
    /// a group.
    /// </summary>
    public bool IsDefault => TestName == DEFAULT_TEST_NAME && GroupName == DEFAULT_GROUP_NAME;

    public override string ToString() => $"{TestName}:{GroupName}";
}
