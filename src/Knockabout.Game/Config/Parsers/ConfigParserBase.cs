namespace Knockabout.Game;

/// <summary>Looks a key up and contains the failures of its parser, so that one bad value never stops the others.</summary>
public abstract class ConfigParserBase : IConfigParser
{
    public void TryParse(ConfigFeature configFeature, SaveAndLoadDataFeature save, string devPostFix)
    {
        var key = GetKey(devPostFix);
        var text = configFeature.Remote.TextOf(key);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"Config with key {key} is empty");
            return;
        }

        try
        {
            Parse(text, configFeature, save);
            Log.Info($"<color=green> Config {GetType().Name} success parsed </color>");
        }
        catch (Exception e)
        {
            Log.Error($"Parsing config with key {key} finish with error: {e.Message}");
        }
    }

    protected abstract void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save);

    protected abstract string GetKey(string devPostfix);
}
