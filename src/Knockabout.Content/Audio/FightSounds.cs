using static Knockabout.Content.Signal;

namespace Knockabout.Content;

/// <summary>Fists, and the things that arenas throw at the fighters.</summary>
internal static class FightSounds
{
    public static Signal Whoosh(int take)
    {
        var size = 1 + take * 0.2f;
        return Noise(0.24f, take).BandPass(Sweep.Through(0.24f, 380, 1900, 520) * size, 2.6f)
            .With(Noise(0.24f, take + 9).BandPass(Sweep.Through(0.24f, 160, 520, 200), 2), 0.9f)
            .Faded(0.1f, 0.14f);
    }

    /// <summary>A thump for the weight, a slap of leather for the bite, and a rubbery knock between them.</summary>
    public static Signal Punch(int take)
    {
        var size = 1 + take * 0.13f;
        return Thump(230 * size, 62, 0.045f)
            .With(Noise(0.16f, take).BandPass(Sweep.Drop(2600, 800, 0.02f) * size, 0.9f).Decaying(0.024f).Levelled(), 0.8f)
            .With(Sine(0.14f, Sweep.Drop(640, 210, 0.018f) * size).Decaying(0.026f).Levelled(), 0.6f, at: 0.004f)
            .With(Snap(take), 0.3f)
            .Driven(0.55f)
            .InRoom(0.25f, 0.14f);
    }

    /// <summary>A hollow bonk with a spring in it, to lie on top of the punch.</summary>
    public static Signal Bonk(int take)
    {
        float pitch = 520 + take * 110;
        return Struck(pitch, 0.04f, (1.5f, 0.5f), (2.76f, 0.5f), (4.2f, 0.25f)).Levelled()
            .With(Sine(0.45f, Sweep.Through(0.4f, pitch * 0.6f, pitch * 1.25f).Wobbling(19, 0.13f)).Decaying(0.08f),
                0.9f, at: 0.03f);
    }

    public static Signal Zap() => Square(0.24f, Sweep.Drop(2600, 170, 0.028f)).LowPass(5000).Decaying(0.05f).Levelled()
        .With(Thump(260, 80, 0.025f), 0.7f)
        .With(Snap(1), 0.45f)
        .InRoom(0.4f, 0.25f);

    public static Signal Explosion() => Blast(seconds: 1.6f, halfLife: 0.28f)
        .With(Crackle(1, 90, 3).BandPass(2400, 1.5f).Decaying(0.22f).Levelled(), 0.12f, at: 0.14f)
        .InRoom(0.8f, 0.25f);

    public static Signal Cannon() => Blast(seconds: 0.7f, halfLife: 0.1f)
        .With(Sine(0.25f, Sweep.Drop(420, 140, 0.03f)).Decaying(0.045f), 0.9f)
        .With(Sine(0.6f, Sweep.Through(0.6f, 1900, 1050)).Faded(0.2f, 0.35f), 0.08f, at: 0.2f)
        .InRoom(0.7f, 0.3f);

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

    private static Signal Snap(int seed) => Noise(0.04f, seed + 20).BandPass(4500, 0.7f).Decaying(0.005f).Levelled();

    private static Signal Blast(float seconds, float halfLife) =>
        Noise(seconds, 11).LowPass(Sweep.Drop(5200, 260, halfLife * 0.3f), 1.1f).Decaying(halfLife).Levelled(1.8f)
            .With(Thump(170, 44, halfLife * 0.7f), 0.9f)
            .Driven(0.8f);
}
