namespace PatchworkZoo.Game;

/// <summary>Single stored values. Nothing needs flushing: a frame's changes are saved together at its end.</summary>
public sealed class GameManager
{
    public static GameManager Instance => World.Shared<GameManager>();

    public void SaveKey(string key, int value) => Preferences.SetInt(key, value);

    public void SaveKey(string key, string value) => Preferences.SetString(key, value);

    public void SaveKey(string key, float value) => Preferences.SetFloat(key, value);

    public int GetIntKey(string key) => Preferences.GetInt(key);

    public string GetStringKey(string key) => Preferences.GetString(key);

    public float GetFloatKey(string key) => Preferences.GetFloat(key);
}
