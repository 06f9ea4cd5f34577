/*
 * Lists the sound effects as settings and wraps the functions that synthesise them into clips.
 * Single makes one clip at a fixed setting, while Varied makes one per take and asks for a random
 * pitch. Both hand a function to Signal.Clip, which cuts or pads its signal to the stated seconds,
 * fades the end and brings it to a common loudness. A change of level inside a synthesis function
 * therefore does not move a sound in the mix; the volume here does.
 */
namespace Knockabout.Content;

/// <summary>Every sound effect with its length in seconds and its place in the mix.</summary>
internal static class Sounds
{
    /// <summary>
    /// The seconds also set the closing fade, which takes the last eighth: 0.25 s of a 2 s
    /// explosion. Takes count from 0, so four takes of Hit call Punch with 0 to 3 and name the
    /// clips "Hit 0" to "Hit 3". Entries written with "_ =&gt;" ignore that number and keep the
    /// default of one take, so only their pitch varies.
    /// </summary>
    public static SoundSettings[] All() =>
    [
        Single(EnumSound.ButtonClick, 0.14f, volume: 0.32f, Jingles.Click),
        Single(EnumSound.PopupShow, 0.28f, volume: 0.28f, Jingles.PopupShow),
        Single(EnumSound.PopupHide, 0.22f, volume: 0.24f, Jingles.PopupHide),
        Single(EnumSound.CharacterSelect, 1, volume: 0.4f, Jingles.PickFighter),
        Single(EnumSound.CharacterBuy, 1.8f, volume: 0.48f, Jingles.Purchase),
        Single(EnumSound.ClothEquip, 1.05f, volume: 0.4f, Jingles.Equip),
        Single(EnumSound.ClothUnequip, 1, volume: 0.36f, Jingles.Unequip),
        Single(EnumSound.LevelSelect, 1.2f, volume: 0.44f, Jingles.PickArena),
        Single(EnumSound.LevelStart, 2.1f, volume: 0.44f, Jingles.RingBell),
        Single(EnumSound.LevelWin, 2.8f, volume: 0.52f, Jingles.Victory),
        Single(EnumSound.LevelLose, 2.5f, volume: 0.48f, Jingles.Defeat),
        Single(EnumSound.AllieGoal, 2.5f, volume: 0.52f, Jingles.OurGoal),
        Single(EnumSound.EnemyGoal, 2.5f, volume: 0.44f, Jingles.TheirGoal),
        Single(EnumSound.RedGreenLight, 4.2f, volume: 0.48f, Jingles.GreenLight),

        Varied(EnumSound.Whoosh, 0.25f, volume: 0.3f, FightSounds.Whoosh, takes: 3),
        Varied(EnumSound.Hit, 0.36f, volume: 0.3f, FightSounds.Punch, takes: 4),
        Varied(EnumSound.HeadHit, 0.55f, volume: 0.2f, FightSounds.Bonk, takes: 3),
        Varied(EnumSound.IceCrack, 0.8f, volume: 0.4f, FightSounds.IceCrack, takes: 2),
        Varied(EnumSound.Shoot, 0.45f, volume: 0.4f, _ => FightSounds.Zap()),
        Varied(EnumSound.DynamiteExplosion, 2, volume: 0.45f, _ => FightSounds.Explosion()),
        Varied(EnumSound.CannonShot, 0.9f, volume: 0.42f, _ => FightSounds.Cannon()),
        Varied(EnumSound.Fuse, 2, volume: 0.2f, _ => FightSounds.Fuse()),
        Varied(EnumSound.ArrowHit, 0.24f, volume: 0.42f, _ => FightSounds.ArrowInFighter()),
        Varied(EnumSound.ArrowHitWood, 0.6f, volume: 0.38f, _ => FightSounds.ArrowInWood()),
        Varied(EnumSound.TennisRacketHit, 0.3f, volume: 0.42f, _ => FightSounds.Racket()),
        Varied(EnumSound.Electricity, 0.9f, volume: 0.35f, _ => FightSounds.Electricity()),
    ];

    /// <summary>
    /// Leaves randomizePitch at its default, unlike Varied. The clip takes its name from the enum
    /// member, so renaming the member renames the clip.
    /// </summary>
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
