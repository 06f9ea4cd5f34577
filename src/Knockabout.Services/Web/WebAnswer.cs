namespace Knockabout.Services;

/// <summary>The outcome of a request; <paramref name="Text"/> is the body on success and the error otherwise.</summary>
public readonly record struct WebAnswer(WebOutcome Outcome, string Text);
