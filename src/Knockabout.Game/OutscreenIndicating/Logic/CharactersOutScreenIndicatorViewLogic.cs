/*
 * While a level is running, each fighter set up other than the player gets a marker, teammates
 * included. CreateIndicator adds it to the list held by the layer, and OnLateUpdate repaints it
 * each frame or destroys it once its fighter is gone. The layer as a whole is shown only in the
 * running state.
 */
namespace Knockabout.Game;

/// <summary>Gives every rival a marker in its team's colour, for as long as that rival exists.</summary>
public sealed class CharactersOutScreenIndicatorViewLogic : Component
{
    private LevelsFeature _levels = null!;
    private CharactersFeature _characters = null!;
    private OutscreenIndicatingFeature _indicating = null!;

    private CharactersOutScreenIndicatorViewRefs Layer => _indicating.charactersOutScreenIndicatorView;

    [Inject]
    public void Construct(LevelsFeature levels, CharactersFeature characters, OutscreenIndicatingFeature indicating)
    {
        _levels = levels;
        _characters = characters;
        _indicating = indicating;
    }

    protected override void OnEnable()
    {
        Listen(_levels.OnStateSet, ShowHideLayer);
        Listen(_characters.OnCharacterComponentsSetUp, CreateIndicator);
    }

    // Teams are dealt after a fighter is set up and can change with any hit, so the colours are read each frame.
    protected override void OnLateUpdate()
    {
        var indicators = Layer.charactersOutScreenIndicatorViews;
        // Goes backwards so that a removal shifts only entries already handled: of 3 markers,
        // removing index 1 moves the last one, already painted, into its place.
        for (var i = indicators.Count - 1; i >= 0; i--)
        {
            if (indicators[i].character.Exists())
            {
                Paint(indicators[i]);
                continue;
            }

            indicators[i].Node.Destroy();
            indicators.RemoveAt(i);
        }
    }

    /// <summary>
    /// This changes only visibility; the markers stay in the list until their fighters are gone.
    /// </summary>
    private void ShowHideLayer() => Layer.View.SetVisible(_levels.state == EnumLevelState.Running);

    private void CreateIndicator(CharacterRefs fighter)
    {
        // A fighter set up in any other state gets no marker, and starting the level later doesn't
        // make one.
        if (_levels.state != EnumLevelState.Running || fighter.isPlayer)
            return;

        var indicator = Layer.characterOutScreenIndicatorViewTemplate.Spawn(Layer.screenBounds.Node);
        indicator.character = fighter;
        indicator.outScreenIndicator.target = fighter.mainBody.Node;
        Layer.charactersOutScreenIndicatorViews.Add(indicator);
    }

    private void Paint(CharacterOutScreenIndicatorViewRefs indicator)
    {
        // While there is no player to side with, every marker takes the enemy colour.
        var isMate = _characters.player is { } player && indicator.character.SidesWith(player);
        var color = isMate ? _indicating.settings.allieColor : _indicating.settings.enemyColor;
        indicator.backgroundImage.Color = color;
        indicator.outScreenIndicator.rotationArrow.Color = color;
        indicator.characterIcon.Picture = indicator.character.sprite;
    }
}
