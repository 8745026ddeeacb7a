using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Everfray.Engine;

/// <summary>Secrets, encrypted at rest under a key that only this user can read.</summary>
public static class ProtectedStorage
{
    public const string FolderName = "protected";

    private const string Purpose = "Everfray";

    private static KeyValueFile file = new();
    private static Lazy<IDataProtector> protector = InMemory();

    static ProtectedStorage() => RunState.OnReset(() => (file, protector) = (new KeyValueFile(), InMemory()));

    /// <summary>Until a folder is opened, the secrets live in memory.</summary>
    public static void Open(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FolderName);
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        file = new KeyValueFile(Path.Combine(path, "secrets.json"));
        protector = new(() => DataProtectionProvider.Create(folder, Configure).CreateProtector(Purpose));
    }

    /// <summary>Loads the cryptography, which takes a tenth of a second. Any thread may call it ahead of need.</summary>
    public static void WarmUp() => _ = protector.Value;

    /// <summary>The secret; empty when there is none, or when its key is lost and the player must type it again.</summary>
    public static string Get(string key)
    {
        try
        {
            return file.Get(key) is { Length: > 0 } cipherText ? protector.Value.Unprotect(cipherText) : "";
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    public static void Set(string key, string secret)
    {
        if (Get(key) == secret)
            return;
        file.Set(key, secret.Length == 0 ? "" : protector.Value.Protect(secret));
        file.Save();
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName(Purpose);
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }

    private static Lazy<IDataProtector> InMemory() => new(() => new EphemeralDataProtectionProvider().CreateProtector(Purpose));
}
