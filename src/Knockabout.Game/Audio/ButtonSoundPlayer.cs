namespace Knockabout.Game;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class ButtonSoundPlayer : Component
{
    /// <summary>Only the first click after each switching on is heard.</summary>
    public bool playOnce;

    public EnumSound sound = EnumSound.ButtonClick;
    public Button? button;

    private bool _canPlay;

    protected override void OnStart()
    {
        button ??= Node.Get<Button>();
        if (button is null)
            Log.Error("Cannot find button on " + Node.Name);
        else
            ListenWhileAlive(button.Clicked, Play);
    }

    protected override void OnEnable() => _canPlay = true;

    private void Play()
    {
        if ((_canPlay || !playOnce) && ContainerAccess.TryResolve(out AudioFeature? audio))
            audio.PlaySound(sound);
        _canPlay = false;
    }
}
