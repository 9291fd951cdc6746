using System.Security.Cryptography;

namespace Vanguard.Game.Services.Online;

/// <summary>
/// The token that ties this device to an account; while one is stored, saves are pushed. It is kept encrypted, under keys in a
/// folder that only its owner can open. A token that the server has refused stays stored, marked as ended, until a new login
/// takes its place: the device is still the account's, but its saves wait.
/// </summary>
public static class AccountToken
{
    public const string Key = "SavedDataNew";

    private const string EndedKey = "SavedDataNewEnded";

    public static bool IsStored => Prefs.Plain.HasKey(Key);

    /// <summary>The server no longer takes the stored token: its password was changed elsewhere, or it lay unused too long.</summary>
    public static bool HasEnded => Prefs.Plain.HasKey(EndedKey);

    public static void Store(string token)
    {
        try
        {
            Prefs.Plain.SetString(Key, GameServices.Current.Secrets.Protect(token));
            Prefs.Plain.DeleteKey(EndedKey);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            // Even new keys cannot be written: the data folder itself fails, and the save banner says so.
            Log.Warn($"The account token cannot be stored: {error.Message}");
        }
    }

    public static void Forget()
    {
        Prefs.Plain.DeleteKey(Key);
        Prefs.Plain.DeleteKey(EndedKey);
    }

    /// <summary>
    /// Hears that the server refused <paramref name="sent"/> as unknown. A refusal of a token that another has replaced since
    /// says nothing of the new one.
    /// </summary>
    public static void Refused(string sent)
    {
        if (sent.Length > 0 && !HasEnded && sent == Read())
        {
            Log.Warn("The server no longer takes this device's account token; its saves wait for a new login.");
            Prefs.Plain.SetInt(EndedKey, 1);
        }
    }

    /// <summary>
    /// The stored token, or empty text. One that cannot be decrypted counts as ended: the saves wait, and the player is asked to
    /// log in again, which sends them.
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
            if (!HasEnded)
                Log.Warn("The stored account token cannot be decrypted; this device's saves wait for a new login.");
            Prefs.Plain.SetInt(EndedKey, 1);
            return "";
        }
    }
}
