/*
 * Fills the rivals' name list, settles the player's country and runs the floating name labels, all
 * driven by level and character events. Start subscribes: level init leads to ReadNamesAndCountry,
 * and the moment all characters are set leads to MakeLabels. That replaces the label list and
 * schedules HideLabels after the start delay, under the token of _hiding. Tick keeps the labels
 * over their fighters, and leaving a fight renews _hiding so that a pending hide does not reach
 * the next fight's labels.
 */
namespace Knockabout.Game;

/// <summary>Reads the rivals' names, settles the player's country, and points out the player as a fight begins.</summary>
public sealed class CharactersNamesAndFlagsLogic(CharactersFeature characters, LevelsFeature levels, IDevice device)
    : Logic, IStart, ITick, IDisposable
{
    private const string DefaultCountryCode = "us";

    private readonly RenewableCancellation _hiding = new();

    /// <summary>A line without both a name and a country is left out.</summary>
    public static CharacterNameAndFlagData[] ParseNames(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length >= 2)
            .Select(fields => new CharacterNameAndFlagData(fields[0], fields[1].Trim('\r'))),
    ];

    public void Start()
    {
        Listen(levels.OnInit, ReadNamesAndCountry);
        Listen(characters.OnAllCharactersSet, MakeLabels);
        Listen(levels.OnStateSet, DropHideOfLeftFight);
        // Catches up when a level already exists, since its OnInit may have fired before the
        // subscription above.
        if (levels.currentLevel.Exists())
            ReadNamesAndCountry();
    }

    public void Tick()
    {
        foreach (var fighter in characters.allCharacters)
        {
            if (!fighter.countryAndNameView.Exists())
                continue;

            var label = fighter.countryAndNameView.transformToMove;
            var above = fighter.helmPoint.Position + characters.settings.LabelOffsetOf(fighter);
            label.SetPose(above, Camera.Main?.Node.Rotation ?? label.Rotation);
        }
    }

    public void Dispose()
    {
        _hiding.Dispose();
    }

    private void ReadNamesAndCountry()
    {
        var stored = characters.playerCountryCode;
        characters.SetPlayerCountryCode(stored.Length > 0 ? stored : DefaultCountryCode);
        Log.Info($"<color=blue>Country code : {device.Region} </color>");
        // The device's region wins, and the stored code counts only when the region is empty. With
        // both empty the result is "us"; stored "fr" and region "DE" give "DE".
        var code = device.Region.Length > 0 ? device.Region : characters.playerCountryCode;
        characters.player?.countryFlag = characters.GetCountryFlag(code);
        characters.SetPlayerCountryCode(code);
        characters.namesAndCountryCodes = ParseNames(characters.settings.opponentNamesAndCountriesTextAsset);
    }

    private void DropHideOfLeftFight()
    {
        if (levels.FightWasLeft)
            _hiding.Renew();
    }

    private void MakeLabels()
    {
        characters.countryAndNameViewTemplate.Node.Active = false;
        // Returns before the old labels are cleared, so until the controls tutorial is completed
        // nothing is destroyed or made here.
        if (!levels.isControlsTutorialCompleted)
            return;

        characters.countyAndNameViews.ForEach(label => label.Node.Destroy());
        characters.countyAndNameViews.Clear();
        if (levels.state != EnumLevelState.Running)
            return;

        characters.countyAndNameViews.AddRange(characters.allCharacters.Select(MakeLabel));
        // Places the new labels at once, so they do not stay at their spawn pose until the next
        // tick.
        Tick();
        AsyncCallUtil.DelayedCall(levels.settings.startBattleDelay, HideLabels, _hiding.Token);
    }

    private CharacterCountryAndNameViewRefs MakeLabel(CharacterRefs fighter)
    {
        var label = characters.countryAndNameViewTemplate.Spawn(characters.countyAndNameViewsParent);
        label.character = fighter;
        fighter.countryAndNameView = label;
        // Rivals get a label too, but an inactive one; Tick still moves it, so it is in place
        // whenever it is shown.
        label.Node.Active = fighter.isPlayer;
        label.nameText.Text =
            fighter.isPlayer && characters.playerName.Length == 0 ? Terms.Translate("player_name") : fighter.name;
        LocalizationHelper.Localize(label.nameText);
        label.countryImage.Picture = fighter.countryFlag;
        return label;
    }

    private void HideLabels()
    {
        foreach (var fighter in characters.allCharacters)
        {
            // A dummy's label, even a temporary dummy's, keeps whatever state it has.
            if (fighter is { dummy: false, tempDummy: false } && fighter.countryAndNameView.Exists())
                fighter.countryAndNameView.Node.Active = false;
        }
    }
}
