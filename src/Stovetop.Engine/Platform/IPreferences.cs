namespace Stovetop.Engine.Platform;

/// <summary>
/// The player's saved settings and progress: int, float and string values by key. Each key holds one
/// value of one type; reading it as another type gives the default, and setting it with another
/// type replaces it. Changes live in memory until <see cref="Save"/> (the program also saves at quit).
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int def = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float def = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string def = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes the values to storage; never leaves the stored copy half-written.</summary>
    void Save();
}
