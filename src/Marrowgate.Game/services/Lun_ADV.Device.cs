namespace Marrowgate.Game.services;

// The device identifier. No game feature uses it; it is only ever handed out as a digest, never in the clear.
public static partial class Lun_ADV
{
    static readonly string[] MACHINE_ID_FILES = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    // The same device always gives the same digest, so working it out once serves every run of the process.
    static readonly Lazy<string> _deviceId = new(() => getMd5Hash(MarrowgateGame.TITLE + " device " + MachineIdentity()));

    /// <summary>This device's identifier, as an MD5 digest of 32 lower-case hexadecimal digits.</summary>
    public static string getDeviceID() => _deviceId.Value;

    /// <summary>
    /// The system's own identifier of this installation where it keeps one, otherwise the machine's and the user's
    /// names. Salted with the game's name before it is hashed, so the digest names no system value that another
    /// program could match.
    /// </summary>
    internal static string MachineIdentity()
    {
        foreach (var file in MACHINE_ID_FILES)
        {
            try
            {
                var id = File.ReadAllText(file).Trim();
                if (id.Length > 0) return id;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException) { }
        }
        return Environment.MachineName + "/" + Environment.UserName;
    }
}
