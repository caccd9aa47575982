/*
 * Answers the engine's questions about the host machine from SDL and .NET's list of network
 * adapters. The constructor settles the locale, touch support and sensor handle once, so hardware
 * that appears later goes unseen, while network state and acceleration are read afresh on each
 * access. The sensor handle is the one native resource held between calls, and Dispose closes it.
 */
using System.Net.NetworkInformation;
using System.Numerics;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop.Sdl;

/// <summary>The machine as the game sees it: language, network, touch screens and an accelerometer if any.</summary>
sealed unsafe class SdlDevice : IDevice, IDisposable
{
    SDL_Sensor* _accelerometer;

    public SdlDevice(string? locale = null)
    {
        SystemLocale = locale ?? PreferredLocale();
        TouchSupported = CountTouchDevices() > 0;
        _accelerometer = OpenAccelerometer();
    }

    public string SystemLocale { get; }
    public bool TouchSupported { get; }
    public bool HasAccelerometer => _accelerometer != null;
    public bool QuitAsked { get; private set; }
    /// <summary>
    /// Only raises a flag for the host loop to poll; nothing in this class lowers it again.
    /// </summary>
    public void Quit() => QuitAsked = true;

    public bool InternetReachable
    {
        get
        {
            try
            {
                // An adapter that is up counts without any host being contacted, so a purely local
                // network also answers true.
                foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
                    if (nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback) return true;
            }
            catch (NetworkInformationException) { }
            return false;
        }
    }

    public DeviceOrientation Orientation => DeviceOrientation.LandscapeLeft;

    /// <summary>In units of g, as a phone reports it: lying flat reads (0, 0, -1).</summary>
    public Vector3 Acceleration
    {
        get
        {
            if (_accelerometer == null) return Vector3.Zero;
            float* data = stackalloc float[3];
            if (!SDL_GetSensorData(_accelerometer, data, 3)) return Vector3.Zero;
            // SDL reports metres per second squared, so a reading of 9.80665 on an axis becomes 1.
            return new Vector3(data[0], data[1], data[2]) / SDL_STANDARD_GRAVITY;
        }
    }

    /// <summary>SDL's first preferred locale as "lang-COUNTRY" ("de-DE"), or just "lang"; "" when none is known.</summary>
    public static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null) return "";
        try
        {
            if (count <= 0 || locales[0] == null) return "";
            var language = Marshal.PtrToStringUTF8((IntPtr)locales[0]->language) ?? "";
            var country = Marshal.PtrToStringUTF8((IntPtr)locales[0]->country) ?? "";
            return FormatLocale(language, country);
        }
        finally
        {
            // One free releases the whole list, strings included, so both were copied to managed
            // strings first.
            SDL_free(locales);
        }
    }

    /// <summary>
    /// A country without a language is dropped: ("", "DE") gives "", and ("de", "") gives "de".
    /// </summary>
    public static string FormatLocale(string language, string country) =>
        language.Length == 0 ? "" : country.Length == 0 ? language : language + "-" + country;

    static int CountTouchDevices()
    {
        int count;
        var ids = SDL_GetTouchDevices(&count);
        if (ids != null) SDL_free(ids);
        return ids == null ? 0 : count;
    }

    static SDL_Sensor* OpenAccelerometer()
    {
        int count;
        var ids = SDL_GetSensors(&count);
        if (ids == null) return null;
        try
        {
            // Takes the first accelerometer listed; if opening it fails, the null result reads as
            // having none.
            for (int i = 0; i < count; i++)
                if (SDL_GetSensorTypeForID(ids[i]) == SDL_SensorType.SDL_SENSOR_ACCEL) return SDL_OpenSensor(ids[i]);
            return null;
        }
        finally
        {
            SDL_free(ids);
        }
    }

    public void Dispose()
    {
        if (_accelerometer != null) SDL_CloseSensor(_accelerometer);
        // Nulling the handle makes a second Dispose harmless and later Acceleration reads zero.
        _accelerometer = null;
    }
}
