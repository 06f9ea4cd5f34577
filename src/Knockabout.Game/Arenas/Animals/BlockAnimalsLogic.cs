/*
 * When the level state turns to Running, the current arena's animals are shown, stilled, stood
 * upright and given a random heading. Tick then checks them each frame while that state lasts.
 * Each animal keeps its own next hop time, redrawn after every hop, so they hop out of step.
 */
namespace Knockabout.Game;

/// <summary>Lets an arena's animals out when a fight starts, keeps them hopping, and fetches back any that fall off.</summary>
public sealed class BlockAnimalsLogic(LevelsFeature levels) : Logic, IStart, ITick
{
    private const float TimeJumpMin = 1;
    private const float TimeJumpMax = 3;
    private const float Upright = 270;
    private const float LostBelow = -1;

    public void Start() => Listen(levels.OnStateSet, ShowAndStartMoveAnimals);

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        foreach (var animal in levels.currentLevel.animalsRefs)
        {
            if (Clock.Time >= animal.timeNextJump)
                Hop(animal);
            // A lost animal goes to the origin, not to the place it started from.
            if (animal.Node.Position.Y < LostBelow)
                animal.Node.Position = Vector3.Zero;
        }
    }

    private static void Hop(BlockAnimalRef animal)
    {
        Vector3 leap = new(Rng.Range(0f, 2f), Rng.Range(0f, 2f), Rng.Range(-2f, 2f));
        animal.body.AddImpulse(Vector3.Up * leap.Y);
        animal.body.Velocity += leap.Flat;
        // Only X is overwritten, which stands the z-up model upright again after a tumble and
        // leaves its other angles alone.
        animal.Node.EulerAngles = animal.Node.EulerAngles with { X = Upright };
        Rest(animal);
    }

    private static void Rest(BlockAnimalRef animal) => animal.timeNextJump = Clock.Time + Rng.Range(TimeJumpMin, TimeJumpMax);

    private void ShowAndStartMoveAnimals()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        foreach (var animal in levels.currentLevel.animalsRefs)
        {
            animal.Node.Active = true;
            animal.body.Velocity = Vector3.Zero;
            animal.Node.EulerAngles = animal.Node.EulerAngles with { X = Upright, Y = Rng.Range(0f, 359f) };
            Rest(animal);
        }
    }
}
