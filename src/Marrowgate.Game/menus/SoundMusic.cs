/*
 * Keeps the sound and vibration switches, loads them from storage on first use and tells listeners
 * about changes. Each write, whether from a property, a toggle or the first load, ends in
 * ApplySound or ApplyVibro, which update the field, the stored value and the listeners together.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Game.services;

namespace Marrowgate.Game.menus;

/// <summary>The player's two switches: sound (the global volume) and vibration (stored and announced only).</summary>
public static class SoundMusic
{
    public const string KEY_SOUND = "mgate_sound";
    public const string KEY_VIBRO = "mgate_vibro";

    sealed class Switches
    {
        public bool Sound = true, Vibro = true;
        public Action<bool>? OnChangeSound, OnChangeVibro;
    }

    static readonly RunLocal<Switches> _switches = new(Build);

    /// <summary>
    /// Hands s to the Apply methods directly, since _switches.Value is still being built here and
    /// the properties would ask for it again. A missing key counts as on; a stored number other
    /// than 1 counts as off and is written back as 0.
    /// </summary>
    static Switches Build()
    {
        var s = new Switches();
        // Written through the setters on first use, so the volume is right from the start.
        ApplySound(s, Stored.GetInt(KEY_SOUND, 1) == 1);
        ApplyVibro(s, Stored.GetInt(KEY_VIBRO, 1) == 1);
        return s;
    }

    public static event Action<bool> onChangeSound { add => _switches.Value.OnChangeSound += value; remove => _switches.Value.OnChangeSound -= value; }
    public static event Action<bool> onChangeVibro { add => _switches.Value.OnChangeVibro += value; remove => _switches.Value.OnChangeVibro -= value; }

    public static bool isOnSound
    {
        get => _switches.Value.Sound;
        set => ApplySound(_switches.Value, value);
    }

    public static bool isOnVibro
    {
        get => _switches.Value.Vibro;
        set => ApplyVibro(_switches.Value, value);
    }

    public static void ToggleSound() => isOnSound = !isOnSound;
    public static void ToggleVibro() => isOnVibro = !isOnVibro;

    /// <summary>
    /// Listeners run before the volume changes, and also when the value set is the same as before.
    /// </summary>
    static void ApplySound(Switches s, bool on)
    {
        s.Sound = on;
        Stored.SetInt(KEY_SOUND, on ? 1 : 0);
        s.OnChangeSound?.Invoke(on);
        Runtime.Current.Service<Mixer>().MasterVolume = on ? 1f : 0f;
    }

    static void ApplyVibro(Switches s, bool on)
    {
        s.Vibro = on;
        Stored.SetInt(KEY_VIBRO, on ? 1 : 0);
        s.OnChangeVibro?.Invoke(on);
    }
}
