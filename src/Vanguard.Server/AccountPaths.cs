using System.Globalization;

namespace Vanguard.Server;

/// <summary>Sign-up, login, and changing or resetting a password.</summary>
/// <param name="nameFont">The letters of the font that the game draws players' names in.</param>
/// <param name="beforeCheck">Awaited before each password is checked, so that a test can hold one there.</param>
internal sealed class AccountPaths(
    AccountStore accounts, Mailer mailer, Limits limits, TimeProvider calendar, FontLetters nameFont, Func<Task>? beforeCheck)
{
    private const int WrongLogin = 1003;
    private const int NameOrEmailRefused = 1004;
    private const int WrongCurrentPassword = 1005;
    private const int LongestText = 254;

    // What the game's sign-up form asks for.
    private const int ShortestPassword = 6, LongestPassword = 16;

    private static readonly TimeSpan TemporaryLife = TimeSpan.FromHours(1);

    private readonly Throttle guessesByAddress = new(limits.GuessesPerAddress, calendar);
    private readonly Throttle guessesByAccount = new(limits.GuessesPerAccount, calendar);
    private readonly Throttle resetsByAddress = new(limits.ResetsPerAddress, calendar);
    private readonly Throttle resetsByEmail = new(limits.ResetsPerEmail, calendar);
    private readonly Throttle signUps = new(limits.SignUpsPerAddress, calendar);
    private readonly Throttle logins = new(limits.LoginsPerAccount, calendar);
    private readonly Throttle mails = new(limits.MailsPerEmail, calendar);
    private readonly PasswordWork work = new(limits.PasswordWorkAtOnce, limits.PasswordWorkPerAddress, calendar);

    public void AddTo(Router router)
    {
        router.AddAsync<UserCreate>("/user/create", Create);
        router.AddAsync<UserLogin>("/user/login", Login);
        router.AddAsync<ChangePass>("/user/changepassword", ChangePassword);
        router.AddAsync<ForgotPass>("/user/sendemailforgout", Reset);
    }

    private static bool IsPlain(string text, int longest) =>
        text.Length > 0 && text.Length <= longest && !text.Any(char.IsControl);

    private static bool IsPassword(string text) => text.Length >= ShortestPassword && IsPlain(text, LongestPassword);

    private async Task<object> Create(UserCreate user, string client)
    {
        string? username = Names.Normalize(user.username), name = Names.Normalize(user.name);
        bool isSound = username != null && name != null && Names.IsDrawn(username, nameFont) && Names.IsDrawn(name, nameFont)
            && IsPassword(user.password) && IsPlain(user.email, LongestText) && Mailer.IsAddress(user.email)
            && user.location >= 0;
        if (!isSound || !int.TryParse(user.avatar, NumberStyles.None, CultureInfo.InvariantCulture, out int avatar))
            throw Refusal.Invalid("A name, the password, the address, the avatar or the location cannot be used.");

        signUps.Count(client);
        string hash = await work.Hash(client, user.password);
        var account = accounts.Create(user with { username = username!, name = name! }, avatar, hash)
            ?? throw Refusal.Coded(NameOrEmailRefused, "That user name is taken.");
        return new { success = true, user = Session(account, account.PasswordHash) };
    }

    private async Task<object> Login(UserLogin login, string client)
    {
        // Names are kept as they were typed before they were normalized, and as normalized since.
        var account = accounts.ByUsername(login.username)
            ?? (Names.Normalize(login.username) is { } name ? accounts.ByUsername(name) : null);
        if (await Admits(account, login.password, client, kept: null) is not { } checkedHash)
            throw WrongLoginRefusal();
        var saves = ProgressPaths.Records.ToDictionary(record => record, record => accounts.Saved(account!, record));
        return new { success = true, user = Session(account!, checkedHash), user_info_game = saves };
    }

    private async Task<object> ChangePassword(ChangePass change, string client)
    {
        var account = accounts.ByToken(change.token);
        if (!IsPassword(change.password))
            throw Refusal.Invalid($"A password has {ShortestPassword} to {LongestPassword} characters.");
        // A password that was changed or reset while this one was being checked is wrong by the time it would be replaced.
        if (await Admits(account, change.password_old, client, kept: change.token) is not { } checkedHash
            || !accounts.SetPassword(account, await work.Hash(client, change.password), checkedHash))
            throw Refusal.Coded(WrongCurrentPassword, "The current password is wrong.");
        accounts.EndTokens(account, kept: change.token);
        return new { success = true };
    }

    private async Task<object> Reset(ForgotPass request, string client)
    {
        // Before the lookup, or the replies would tell which of many addresses have accounts.
        resetsByAddress.Count(client);
        string email = request.email.ToLowerInvariant();
        var usernames = accounts.UsernamesOf(email);
        if (usernames.Count == 0)
            throw Refusal.Coded(NameOrEmailRefused, "No account has that address.");
        resetsByEmail.Count(email);
        mails.Count(email);

        // One mail however many accounts name the address, or anyone could flood it by signing up with it again and again.
        string password = Passwords.NewTemporary();
        await mailer.Send(email, "Your Linewick Vanguard password", $"""
            User name: {string.Join(", ", usernames)}
            Temporary password: {password}

            Log in with it within an hour, and it becomes your password until you change it.
            If you did not ask for it, do nothing: your old password still works.

            """);

        // Only now, so that a mail that could not be sent does not cancel the password of one that was.
        accounts.SetTemporaryPassword(email, await work.Hash(client, password), calendar.GetUtcNow() + TemporaryLife);
        return new { success = true };
    }

    /// <returns>The stored hash that the password matched, to which what it lets the client do is tied; null for none.</returns>
    // Wrong guesses count against the address that they come from, at every account, and against an account only from that
    // address: whoever reads a name on the leaderboard can stop their own guessing, but never its owner's login.
    private async Task<string?> Admits(Account? account, string password, string client, string? kept)
    {
        using var fromAddress = await guessesByAddress.Begin(client);
        if (account is null)
        {
            fromAddress.Count();
            return null;
        }

        using var atAccount = await guessesByAccount.Begin($"{account.Id} {client}");

        // Only right passwords count here, so that nobody who lacks it can fill the owner's allowance.
        using var login = await logins.Begin($"{account.Id}");
        if (beforeCheck != null)
            await beforeCheck();
        if (await Matches(account, password, client, kept) is not { } checkedHash)
        {
            fromAddress.Count();
            atAccount.Count();
            return null;
        }

        atAccount.Forgive();
        login.Count();
        return checkedHash;
    }

    // Anyone can ask for a reset, so the old password stands until the mailed one has been used. The account was read before
    // the password was checked, so what is returned holds only while the account's password is still that hash.
    private async Task<string?> Matches(Account account, string password, string client, string? kept)
    {
        if (await work.Matches(client, account.PasswordHash, password))
            return account.PasswordHash;
        if (calendar.GetUtcNow() >= account.TemporaryExpiry || !await work.Matches(client, account.TemporaryHash, password))
            return null;

        // The mailed password speaks for the owner: every device that was logged in has to log in again.
        if (accounts.UseTemporaryPassword(account))
            accounts.EndTokens(account, kept);
        return account.TemporaryHash;
    }

    private static Refusal WrongLoginRefusal() => Refusal.Coded(WrongLogin, "The user name or the password is wrong.");

    private object Session(Account account, string checkedHash) => new
    {
        username = account.Username,
        location = account.Location,
        avatar = account.Avatar,
        token = accounts.NewToken(account, checkedHash) ?? throw WrongLoginRefusal(),
    };
}
