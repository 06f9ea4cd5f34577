namespace Knockabout.Game;

/// <summary>The player entered or left one A/B group.</summary>
public readonly record struct ABGroupStateChangedMessage(
    string ABGroupName, string ABTestName, ABGroupStateType ABGroupStateType);
