namespace Knockabout.Services;

/// <summary>The device's store of texts and integers by key. It outlives the run.</summary>
public interface IPreferences
{
    bool Has(string key);
    string ReadText(string key, string fallback = "");
    int ReadInt(string key, int fallback = 0);
    void Write(string key, string value);
    void Write(string key, int value);
    void Remove(string key);
    void Clear();
}
