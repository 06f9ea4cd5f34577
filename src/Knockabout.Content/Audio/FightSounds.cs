using static Knockabout.Content.Signal;

namespace Knockabout.Content;

/// <summary>Fists, and the things that arenas throw at the fighters.</summary>
internal static class FightSounds
{
    private static readonly Blow[] Blows =
    [
        new(Slap: 2400, SlapHalfLife: 0.012f, Knock: 420, Thump: 110, ThumpHalfLife: 0.02f, Weight: 0.9f, SecondKnuckle: 0),
        new(Slap: 3100, SlapHalfLife: 0.008f, Knock: 520, Thump: 125, ThumpHalfLife: 0.016f, Weight: 0.7f, SecondKnuckle: 0.009f),
        new(Slap: 1900, SlapHalfLife: 0.016f, Knock: 360, Thump: 95, ThumpHalfLife: 0.026f, Weight: 1.05f, SecondKnuckle: 0),
        new(Slap: 2700, SlapHalfLife: 0.01f, Knock: 470, Thump: 105, ThumpHalfLife: 0.022f, Weight: 0.85f, SecondKnuckle: 0.014f),
    ];

    public static Signal Whoosh(int take)
    {
        var size = 1 + take * 0.2f;
        return Noise(0.24f, take).BandPass(Sweep.Through(0.24f, 380, 1900, 520) * size, 2.6f)
            .With(Noise(0.24f, take + 9).BandPass(Sweep.Through(0.24f, 160, 520, 200), 2), 0.9f)
            .Faded(0.1f, 0.14f)
            // Rounding off the rare tall peaks of the hiss costs nothing that can be heard, and a crowd swinging at once
            // stacks far fewer of them.
            .Levelled(0.5f).Driven(1.3f);
    }

    /// <summary>
    /// A bright slap of leather on top, a short thump for the weight under it, and a knock of flesh between them. Each take
    /// is a different blow: where the slap sits, how long it lasts, whether two knuckles land, how deep the thump goes.
    /// </summary>
    public static Signal Punch(int take)
    {
        var blow = Blows[take % Blows.Length];
        var punch = Slap(blow.Slap, blow.SlapHalfLife, seed: take)
            .With(Sine(0.14f, Sweep.Drop(blow.Thump * 2.2f, blow.Thump, 0.008f)).Decaying(blow.ThumpHalfLife).Driven(1.6f)
                .Levelled(), blow.Weight)
            .With(Sine(0.08f, Sweep.Drop(blow.Knock * 1.6f, blow.Knock, 0.006f)).Decaying(0.014f).Levelled(), 0.45f, at: 0.002f)
            .With(Noise(0.02f, take + 30).HighPass(3800).Decaying(0.0025f).Levelled(), 0.3f);
        if (blow.SecondKnuckle > 0)
            punch.With(Slap(blow.Slap * 1.25f, blow.SlapHalfLife * 0.7f, seed: take + 40), 0.55f, at: blow.SecondKnuckle);
        return punch.Driven(0.9f).InRoom(0.14f, 0.1f);
    }

    /// <summary>A hollow bonk with a spring in it, to lie on top of the punch.</summary>
    public static Signal Bonk(int take)
    {
        float pitch = 520 + take * 110;
        return Struck(pitch, 0.04f, (1.5f, 0.5f), (2.76f, 0.5f), (4.2f, 0.25f)).Levelled()
            .With(Sine(0.45f, Sweep.Through(0.4f, pitch * 0.6f, pitch * 1.25f).Wobbling(19, 0.13f)).Decaying(0.08f),
                0.9f, at: 0.03f)
            // The strike's first instant stood far above the rest; rounded, it stacks less on the punch it lies on.
            .Levelled(0.5f).Driven(1.2f);
    }

    public static Signal Zap() => Square(0.24f, Sweep.Drop(2600, 170, 0.028f)).LowPass(5000).Decaying(0.05f).Levelled()
        .With(Thump(260, 80, 0.025f), 0.7f)
        .With(Snap(1), 0.45f)
        .InRoom(0.4f, 0.25f);

    /// <summary>
    /// A roar of air that takes a while to die, a rumble that rolls under it, and debris raining down: no note in it,
    /// unlike the cannon.
    /// </summary>
    public static Signal Explosion() => Noise(1.5f, 11).LowPass(Sweep.Drop(7000, 450, 0.1f), 0.8f).Decaying(0.24f).Levelled(1.8f)
        .With(Noise(1.5f, 12).LowPass(110).Trembling(7, 0.6f).Decaying(0.3f).Levelled(), 0.9f)
        .With(Thump(130, 45, 0.05f), 0.6f)
        .With(Crackle(1.2f, 55, 3).BandPass(3000, 1.2f).Decaying(0.24f).Levelled(), 0.4f, at: 0.1f)
        .With(Crackle(1, 18, 5).BandPass(1100, 2).Decaying(0.28f).Levelled(), 0.3f, at: 0.25f)
        .Driven(0.8f)
        .InRoom(0.6f, 0.25f);

    /// <summary>A sharp crack at the muzzle, a boom with a falling note in it, and that boom once more from far away.</summary>
    public static Signal Cannon() => Noise(0.05f, 21).HighPass(1800).Decaying(0.005f).Levelled()
        .With(Boom(), 1.2f)
        .With(Noise(0.3f, 22).LowPass(Sweep.Drop(2600, 280, 0.03f)).Decaying(0.045f).Levelled(), 0.8f)
        .With(Boom().LowPass(700), 0.3f, at: 0.26f)
        .InRoom(0.45f, 0.15f);

    public static Signal Fuse() => Noise(2, 4).BandPass(Sweep.Through(2, 3800, 6200), 1.6f).Trembling(17, 0.4f).Levelled()
        .With(Crackle(2, 70, 5).BandPass(2600, 2).Levelled(), 0.5f)
        .Faded(0.04f, 0.3f);

    public static Signal IceCrack(int take)
    {
        var crack = Crackle(0.5f, 420, take).BandPass(Sweep.Drop(5200, 1500, 0.09f), 2.5f).Decaying(0.09f).Levelled()
            .With(Snap(take), 0.5f)
            .With(Thump(190, 75, 0.04f), 0.6f, at: 0.03f);
        foreach (var (i, pitch) in ((float[])[3100, 4300, 2650, 3700, 5000]).Index())
            crack.With(Struck(pitch + take * 170, 0.035f, (1.47f, 0.6f)), 0.9f - i * 0.14f, at: 0.07f + i * 0.065f);
        return crack.InRoom(0.5f, 0.3f);
    }

    public static Signal ArrowInFighter() => Thump(330, 110, 0.025f)
        .With(Noise(0.08f, 2).BandPass(Sweep.Drop(4200, 900, 0.012f), 2).Decaying(0.016f).Levelled(), 0.6f)
        .With(Sine(0.16f, Sweep.Through(0.16f, 700, 1500, 1150)).Faded(0.01f, 0.1f), 0.6f, at: 0.04f);

    /// <summary>A knock, and the shaft quivering after it.</summary>
    public static Signal ArrowInWood() => Band.WoodBlock(340, 0).Levelled()
        .With(Snap(3), 0.3f)
        .With(Saw(0.5f, Sweep.Through(0.5f, 170, 215)).LowPass(1300, 3).Trembling(27, 0.9f).Decaying(0.1f), 1.2f, at: 0.015f);

    public static Signal Racket() => Sine(0.12f, Sweep.Drop(820, 430, 0.008f)).Decaying(0.018f).Levelled()
        .With(Struck(610, 0.04f, (1.58f, 0.6f), (2.3f, 0.4f)), 0.5f)
        .With(Snap(4), 0.3f)
        .InRoom(0.35f, 0.2f);

    public static Signal Electricity() => Saw(0.9f, ((Sweep)105).Wobbling(31, 0.25f).Wobbling(7, 0.1f))
        .BandPass(((Sweep)1700).Wobbling(11, 0.6f), 1.4f).Levelled()
        .With(Crackle(0.9f, 600, 8).BandPass(4200, 1).Levelled(), 0.5f)
        .With(Square(0.9f, 60).LowPass(500), 0.4f)
        .Trembling(13, 0.6f)
        .Driven(0.8f)
        .Faded(0.004f, 0.35f);

    private static Signal Thump(float from, float to, float halfLife) =>
        Sine(halfLife * 7, Sweep.Drop(from, to, halfLife / 2)).Decaying(halfLife).Driven(2).Levelled();

    private static Signal Slap(float centre, float halfLife, int seed) =>
        Noise(0.1f, seed).BandPass(Sweep.Drop(centre * 1.4f, centre, 0.006f), 1.3f).Decaying(halfLife).Levelled();

    private static Signal Boom() => Sine(0.5f, Sweep.Drop(170, 55, 0.035f)).Decaying(0.08f).Driven(2.2f).Levelled();

    private static Signal Snap(int seed) => Noise(0.04f, seed + 20).BandPass(4500, 0.7f).Decaying(0.005f).Levelled();

    /// <param name="Slap">Hertz at the centre of the slap.</param>
    /// <param name="SecondKnuckle">Seconds until a second, smaller slap; none at 0.</param>
    private sealed record Blow(float Slap, float SlapHalfLife, float Knock, float Thump, float ThumpHalfLife, float Weight,
        float SecondKnuckle);
}
