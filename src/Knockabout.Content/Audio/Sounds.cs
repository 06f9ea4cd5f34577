namespace Knockabout.Content;

/// <summary>Every sound effect with its length in seconds and its place in the mix.</summary>
internal static class Sounds
{
    public static SoundSettings[] All() =>
    [
        Single(EnumSound.ButtonClick, 0.12f, volume: 0.5f, Jingles.Click),
        Single(EnumSound.PopupShow, 0.28f, volume: 0.45f, Jingles.PopupShow),
        Single(EnumSound.PopupHide, 0.22f, volume: 0.4f, Jingles.PopupHide),
        Single(EnumSound.CharacterSelect, 0.7f, volume: 0.6f, Jingles.PickFighter),
        Single(EnumSound.CharacterBuy, 1.4f, volume: 0.75f, Jingles.Purchase),
        Single(EnumSound.ClothEquip, 0.7f, volume: 0.6f, Jingles.Equip),
        Single(EnumSound.ClothUnequip, 0.7f, volume: 0.55f, Jingles.Unequip),
        Single(EnumSound.LevelSelect, 0.8f, volume: 0.7f, Jingles.PickArena),
        Single(EnumSound.LevelStart, 1.9f, volume: 0.65f, Jingles.RingBell),
        Single(EnumSound.LevelWin, 2.5f, volume: 0.85f, Jingles.Victory),
        Single(EnumSound.LevelLose, 2.3f, volume: 0.75f, Jingles.Defeat),
        Single(EnumSound.AllieGoal, 2.5f, volume: 0.85f, Jingles.OurGoal),
        Single(EnumSound.EnemyGoal, 2.4f, volume: 0.7f, Jingles.TheirGoal),
        Single(EnumSound.RedGreenLight, 3.2f, volume: 0.8f, Jingles.GreenLight),

        Varied(EnumSound.Whoosh, 0.25f, volume: 0.3f, FightSounds.Whoosh, takes: 3),
        Varied(EnumSound.Hit, 0.36f, volume: 1.5f, FightSounds.Punch, takes: 4),
        Varied(EnumSound.HeadHit, 0.5f, volume: 0.5f, FightSounds.Bonk, takes: 3),
        Varied(EnumSound.IceCrack, 0.8f, volume: 0.7f, FightSounds.IceCrack, takes: 2),
        Varied(EnumSound.Shoot, 0.45f, volume: 0.7f, _ => FightSounds.Zap()),
        Varied(EnumSound.DynamiteExplosion, 1.7f, volume: 1.3f, _ => FightSounds.Explosion()),
        Varied(EnumSound.CannonShot, 0.9f, volume: 1.1f, _ => FightSounds.Cannon()),
        Varied(EnumSound.Fuse, 2, volume: 0.3f, _ => FightSounds.Fuse()),
        Varied(EnumSound.ArrowHit, 0.24f, volume: 0.8f, _ => FightSounds.ArrowInFighter()),
        Varied(EnumSound.ArrowHitWood, 0.52f, volume: 0.65f, _ => FightSounds.ArrowInWood()),
        Varied(EnumSound.TennisRacketHit, 0.3f, volume: 0.8f, _ => FightSounds.Racket()),
        Varied(EnumSound.Electricity, 0.9f, volume: 0.55f, _ => FightSounds.Electricity()),
    ];

    private static SoundSettings Single(EnumSound type, float seconds, float volume, Func<Signal> make) =>
        new() { type = type, volume = volume, clips = [Signal.Clip(type.ToString(), seconds, make)] };

    /// <summary>For what is heard again and again: one of several takes, at a slightly different pitch each time.</summary>
    private static SoundSettings Varied(EnumSound type, float seconds, float volume, Func<int, Signal> make, int takes = 1) =>
        new()
        {
            type = type,
            volume = volume,
            clips = [.. Enumerable.Range(0, takes).Select(take => Signal.Clip($"{type} {take}", seconds, () => make(take)))],
            randomizePitch = true,
        };
}
