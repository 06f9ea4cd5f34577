namespace Knockabout.Engine;

/// <summary>Marks a value that the copies of a template share. Any other plain object is copied along with its owner.</summary>
public interface IShared;
