/*
 * Passes each read and write straight to the current run's Prefs service and caches nothing here,
 * so writes reach the disk on request only through Save.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Game.services;

/// <summary>The stored preferences: the game's only lasting state. <see cref="Save"/> flushes them to disk.</summary>
public static class Stored
{
    /// <summary>
    /// A property, not a field: the service is looked up at each use, so it follows whichever
    /// runtime is current.
    /// </summary>
    static Prefs Prefs => Runtime.Current.Service<Prefs>();

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Prefs.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static bool HasKey(string key) => Prefs.HasKey(key);
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
    public static void DeleteAll() => Prefs.DeleteAll();
    /// <summary>
    /// Nothing else here calls Flush, so call this after the last of a group of writes.
    /// </summary>
    public static void Save() => Prefs.Flush();
}
