namespace Knockabout.Playtest;

/// <summary>
/// A simple player. It walks up to the nearest rival and holds the attack key, minds the edge, and takes a moment to react.
/// It works the keys, or, while a gamepad is plugged in, that pad's left stick and South button, and nothing else.
/// </summary>
public sealed class Bot(Playthrough game)
{
    private const int ReactionFrames = 9;
    private const float AttackRange = 1.45f;
    private const float CloseEnough = 1.1f;
    private const float LookAhead = 0.9f;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E];

    private readonly CharactersFeature _characters = game.Get<CharactersFeature>();
    private readonly LevelsFeature _levels = game.Get<LevelsFeature>();
    private readonly CamerasFeature _cameras = game.Get<CamerasFeature>();
    private readonly NavigationPath _path = new();
    private readonly Lookout _lookout = new(game.Get<LevelsFeature>());

    /// <summary>
    /// Swings at whoever comes in reach and walks nowhere, so that two builds play the same fight up to the first blow.
    /// </summary>
    public bool KeepsStill { get; init; }

    public void Steer()
    {
        if (Clock.Frame % ReactionFrames != 0)
            return;

        LetGo();
        var player = _characters.player;
        if (_levels.state != EnumLevelState.Running || !player.Exists() || _lookout.MustKeepStill)
            return;

        var here = player.mainBody.Node.Position;
        var rival = NearestRival(player, here);
        var goal = rival?.mainBody.Node.Position ?? Vector3.Zero;
        var distance = (goal - here).Flat.Length();

        // A player getting out of harm's way still swings at whoever stands in reach.
        Attack(rival is not null && distance < AttackRange);
        if (KeepsStill)
            return;

        if (_lookout.Refuge(here) is { } refuge)
            Walk(here, refuge);
        else if (Striker.Play(_levels, player) is { } runUp)
            Walk(here, runUp);
        else if (distance > CloseEnough)
            Walk(here, goal);
    }

    public void LetGo()
    {
        foreach (var key in Keys)
            Input.Feed.SetKey(key, false);
        game.Pad?.Set(PadButton.South, false);
        game.Pad?.Tilt(Vector2.Zero);
    }

    private void Attack(bool holds)
    {
        if (game.Pad is { } pad)
            pad.Set(PadButton.South, holds);
        else
            Input.Feed.SetKey(Key.Space, holds);
    }

    private CharacterRefs? NearestRival(CharacterRefs player, Vector3 here)
    {
        (CharacterRefs? nearest, var least) = (null, float.MaxValue);
        foreach (var other in _characters.allCharacters)
        {
            var isRival = other != player && other.Exists() && other.Node.ActiveInWorld && !other.dummy && !other.tempDummy
                && !(other.inTeam && player.inTeam && other.teamId == player.teamId);
            if (isRival && other.state is not (EnumCharacterState.Dead or EnumCharacterState.DeathAnimation or EnumCharacterState.KnockedOut)
                && Vector3.Distance(here, other.mainBody.Node.Position) is var distance && distance < least)
            {
                (nearest, least) = (other, distance);
            }
        }
        return nearest;
    }

    private void Walk(Vector3 here, Vector3 goal)
    {
        var detour = Navigation.FindPath(here, goal, _path) && _path.Corners.Count > 2;
        var direction = ((detour ? _path.Corners[1] : goal) - here).Flat.Normalized;
        if (!Physics.CastRay(here + direction * LookAhead + Vector3.Up, Vector3.Down, 2.5f, LayerMask.Of(Layers.Default), out _))
            return;

        var shot = _cameras.cameraMode == ECameraMode.OldCameras
            ? _cameras.activeRunningCamera : _cameras.orbitalRunningCamera;
        var onScreen = Quaternion.Euler(0, -(shot?.Node.EulerAngles.Y ?? 0), 0) * direction;
        if (game.Pad is { } pad)
        {
            pad.Tilt(new Vector2(onScreen.X, onScreen.Z).Normalized);
            return;
        }

        var threshold = Maths.Sin(22.5f);
        Input.Feed.SetKey(Key.D, onScreen.X > threshold);
        Input.Feed.SetKey(Key.A, onScreen.X < -threshold);
        Input.Feed.SetKey(Key.W, onScreen.Z > threshold);
        Input.Feed.SetKey(Key.S, onScreen.Z < -threshold);
    }
}
