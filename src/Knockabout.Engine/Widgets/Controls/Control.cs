namespace Knockabout.Engine;

/// <summary>A widget the player works: it swells under the mouse, sinks when held and dims when it is locked.</summary>
public abstract class Control : WidgetPart, IPressHandler
{
    private const float HoverScale = 1.05f;
    private const float HeldScale = 0.93f;

    private float _swell;

    public bool Interactable { get; set; } = true;

    /// <summary>Drawn as if locked while it still answers, for an action whose click only says why it cannot be done.</summary>
    public bool LooksLocked { get; set; }

    /// <summary>Where the focus starts when its window comes up: Accept, Claim, Buy. One a window.</summary>
    public bool IsMainAction { get; set; }

    /// <summary>How strongly it answers to hover and press: 1 for a button, 0 for an area that should keep still.</summary>
    public float Feedback { get; set; } = 1;

    /// <summary>Its brightness while it is not <see cref="Interactable"/>.</summary>
    public float LockedBrightness { get; set; } = 0.62f;

    /// <summary>The pointer or its key is down on it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>It is on and interactable, and every panel above it takes input.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = Interactable && Enabled && Node.ActiveInWorld;
            for (var node = Node; usable && node != null; node = node.Parent)
                usable = node.Get<Panel>() is not { TakesInput: false };
            return usable;
        }
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!IsUsable)
            return;
        IsHeld = true;
        OnPressed(pointer);
    }

    void IPressHandler.OnRelease(Pointer pointer) => LetGo();

    protected virtual void OnPressed(Pointer pointer)
    {
    }

    protected virtual void OnReleased()
    {
    }

    protected override void OnDisable()
    {
        _swell = 0;
        LetGo();
    }

    protected override void OnUpdate()
    {
        var hovered = WidgetSystem.Current.Hovered == this && IsUsable;
        var target = IsHeld ? HeldScale - 1 : hovered ? HoverScale - 1 : 0;
        _swell = MathF.Abs(target - _swell) < 0.001f ? target : float.Lerp(target, _swell, MathF.Exp(-30 * Clock.UnscaledDelta));
    }

    protected internal override void Adjust(ref Appearance appearance)
    {
        appearance.Scale *= 1 + _swell * Feedback;
        appearance.Brightness *= Interactable && !LooksLocked ? 1 + MathF.Min(0, _swell) * 1.5f * Feedback : LockedBrightness;
    }

    private void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        OnReleased();
    }
}
