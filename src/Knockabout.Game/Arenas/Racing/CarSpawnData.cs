namespace Knockabout.Game;

/// <summary>Which car starts where. An index that is out of range counts as 0.</summary>
public sealed record CarSpawnData(int indexPath, int startPoint, int indexCar);
