using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Vanguard.Server;

/// <summary>Salted PBKDF2 with HMAC-SHA512.</summary>
internal static class Passwords
{
    // OWASP asks for at least 220,000 rounds of this function.
    private const int Iterations = 250_000;

    // Without the letters and digits that look alike: a person copies it from a mail.
    private const string PlainLetters = "abcdefghjkmnpqrstuvwxyzABCDEFGHJKMNPQRSTUVWXYZ23456789";

    private static readonly PasswordHasher<string> Hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = Iterations }));

    public static string Hash(string password) => Hasher.HashPassword("", password);

    public static bool Matches(string hash, string password) =>
        Hasher.VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;

    public static string NewTemporary() => RandomNumberGenerator.GetString(PlainLetters, 12);
}
