namespace Knockabout.Game;

/// <summary>Turns the text of one remote key into its record.</summary>
public interface IConfigParser
{
    /// <summary>Never throws: a bad value is logged and the record keeps what it had.</summary>
    void TryParse(ConfigFeature configFeature, SaveAndLoadDataFeature save, string devPostFix);
}
