namespace Knockabout.Content;

/// <summary>Plays one note. What is struck rather than held ignores the length, and a drum the pitch too.</summary>
internal delegate Signal Instrument(float hertz, float seconds);
