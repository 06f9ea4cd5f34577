/*
 * Turns the remote list of pop-up entries into a lookup from view to rule and hands it to the
 * shared pop-up configuration.
 */
namespace Knockabout.Game;

/// <summary>Reads the counter rules of the pop-ups.</summary>
public sealed class PopUpConditionConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.POP_UP_CONDITION + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        // Built afresh and assigned whole at the end, so a view missing from the JSON loses its
        // earlier rule, while a JSON null makes ReadArray throw first and keeps the old rules.
        var rules = new Dictionary<EnumView, PopUpConditionShow>();
        foreach (var entry in RemoteJson.ReadArray<PopUpConditionShowContent>(json))
        {
            // Unknown view names are skipped; for a repeated view the last entry wins.
            if (RemoteJson.TryValueOf(entry.view, out EnumView view))
                rules[view] = ToRule(entry);
        }

        configFeature.popUpConditionConfig.Condition = rules;
    }

    private static PopUpConditionShow ToRule(PopUpConditionShowContent entry) => new()
    {
        isOnlyWin = entry.isOnlyWin,
        countGameForFirstShowAndroid = entry.countGameForFirstShowAndroid,
        countGameForFirstShowIOS = entry.countGameForFirstShowIOS,
        countGameBetweenShowAndroid = entry.countGameBetweenShowAndroid,
        countGameBetweenShowIOS = entry.countGameBetweenShowIOS,
        enableView = entry.enableView,
    };
}
