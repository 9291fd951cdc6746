using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Vanguard.Game.Services.Online;

/// <summary>
/// The keys that encrypt the account token, in a folder that only its owner can open. Keys that cannot be read or written, or a
/// file where the folder should be, are set aside and made anew when a token is next stored. A token that only they could read
/// is lost with them, and the player logs in again.
/// </summary>
public sealed class TokenKeys(string folder)
{
    private const string AsideSuffix = ".damaged";

    private IDataProtector? protector;

    private IDataProtector Protector => protector ??= Create(folder);

    public string Protect(string token)
    {
        try
        {
            return Protector.Protect(token);
        }
        catch (Exception error) when (IsUnusable(error))
        {
            SetAside(error);
            return Protector.Protect(token);
        }
    }

    /// <exception cref="CryptographicException">The keys that encrypted it cannot be read.</exception>
    public string Unprotect(string text)
    {
        try
        {
            return Protector.Unprotect(text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CryptographicException(error.Message, error);
        }
    }

    private static bool IsUnusable(Exception error) =>
        error is CryptographicException or IOException or UnauthorizedAccessException or System.Xml.XmlException;

    /// <summary>Moves what is in the way under a name of its own, so that a new folder takes its place.</summary>
    private void SetAside(Exception error)
    {
        protector = null;
        var aside = folder + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{folder}{AsideSuffix}{number}";
        if (Directory.Exists(folder))
            Directory.Move(folder, aside);
        else if (File.Exists(folder))
            File.Move(folder, aside);
        Log.Warn($"The keys of the account token cannot be used ({error.Message}); they are kept as {aside}, and new ones made.");
    }

    private static IDataProtector Create(string keyFolder)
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
