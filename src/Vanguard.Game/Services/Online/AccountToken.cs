using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Vanguard.Game.Services.Online;

/// <summary>
/// The token that ties this device to an account; while one is stored, saves are pushed. It is kept encrypted, under keys in a
/// folder that only its owner can open.
/// </summary>
public static class AccountToken
{
    public const string Key = "SavedDataNew";

    public static bool IsStored => Prefs.Plain.HasKey(Key);

    public static void Store(string token) => Prefs.Plain.SetString(Key, GameServices.Current.Secrets.Protect(token));

    public static void Forget() => Prefs.Plain.DeleteKey(Key);

    /// <summary>
    /// The stored token, or empty text. One that cannot be decrypted is forgotten, so the player is asked to log in.
    /// </summary>
    public static string Read()
    {
        if (!IsStored)
            return "";

        try
        {
            return GameServices.Current.Secrets.Unprotect(Prefs.Plain.GetString(Key));
        }
        catch (CryptographicException)
        {
            Log.Warn("The stored account token cannot be decrypted and has been forgotten.");
            Forget();
            return "";
        }
    }

    internal static IDataProtector CreateProtector(string keyFolder)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(keyFolder)
            : Directory.CreateDirectory(keyFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var provider = DataProtectionProvider.Create(folder, builder =>
        {
            builder.SetApplicationName("Vanguard");
            if (OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        });
        return provider.CreateProtector(nameof(AccountToken));
    }
}
