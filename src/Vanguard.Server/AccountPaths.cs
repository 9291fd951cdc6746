using System.Globalization;
using Microsoft.AspNetCore.Http;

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
    private readonly Throttle mailsInAll = new(limits.MailsPerEmailInAll, calendar);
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
        if (await Admits(account, login.password, client, kept: null, isLogin: true) is not { } checkedHash)
            throw WrongLoginRefusal();
        var saves = ProgressPaths.Records.ToDictionary(record => record, record => accounts.Saved(account!, record));
        return new { success = true, user = Session(account!, checkedHash), user_info_game = saves };
    }

    // Not a login, so the right logins of others never stand in its way: whoever holds a working token and the password
    // takes the account back with it.
    private async Task<object> ChangePassword(ChangePass change, string client)
    {
        var account = accounts.ByToken(change.token);
        if (!IsPassword(change.password))
            throw Refusal.Invalid($"A password has {ShortestPassword} to {LongestPassword} characters.");
        // A password that was changed or reset while this one was being checked is wrong by the time it would be replaced.
        if (await Admits(account, change.password_old, client, kept: change.token, isLogin: false) is not { } checkedHash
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

        // Counted for the address that asks as well as for the mailbox, so that a stranger who knows the mailbox cannot spend
        // what its owner asks for from another. Each counts only once the password is stored: a request refused on the way
        // spends nothing.
        string asked = $"{email} {client}";
        using var reset = resetsByEmail.Hold(asked);
        using var mail = mails.Hold(asked);
        using var mailbox = mailsInAll.Hold(email);
        string password = Passwords.NewTemporary();
        string hash = await work.Hash(client, password);

        // Stored before it is mailed, so that no mail holds a password that does not work. One mail however many accounts name
        // the address, or anyone could flood it by signing up with it again and again.
        var earlier = accounts.SetTemporaryPassword(email, hash, calendar.GetUtcNow() + TemporaryLife);
        reset.Count();
        mail.Count();
        mailbox.Count();
        try
        {
            await mailer.Send(email, "Your Linewick Vanguard password", ResetMail(password, usernames));
        }
        catch
        {
            // A mail that could not be sent does not cancel the password of one that was.
            accounts.PutBackTemporaryPasswords(earlier, hash);
            throw;
        }

        return new { success = true };
    }

    // Anyone may sign up with anyone's mailbox and any name that the game draws, so each name stands on a line of its own,
    // between quotation marks, after the mail's own words, and cannot pass for them.
    private static string ResetMail(string password, List<string> usernames) => $"""
        Temporary password: {password}

        Log in with it within an hour, and it becomes your password until you change it.
        It takes the place of the password in any earlier mail.
        If you did not ask for it, do nothing: your old password still works.

        The accounts with this address have these user names, one a line, each between quotation marks as it was chosen:
        {string.Join('\n', usernames.Select(Quoted))}

        """;

    // A quotation mark in a name is written \" so that it cannot end the quotation early.
    private static string Quoted(string name) => $"    \"{name.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"";

    /// <returns>The stored hash that the password matched, to which what it lets the client do is tied; null for none.</returns>
    // Wrong guesses count against the address that they come from, at every account, and against an account only from that
    // address: whoever reads a name on the leaderboard can stop their own guessing, but never its owner's login.
    private async Task<string?> Admits(Account? account, string password, string client, string? kept, bool isLogin)
    {
        using var fromAddress = await guessesByAddress.Begin(client);
        if (account is null)
        {
            fromAddress.Count();
            return null;
        }

        using var atAccount = await guessesByAccount.Begin($"{account.Id} {client}");

        // Only right logins count at the account, once they are found right, so that nobody who lacks the password can fill
        // the owner's allowance or hold a place in it. When others have used it up, a login is checked against a mailed
        // password alone, and refused at once without one: the mailbox's owner can always take the account back.
        string key = $"{account.Id}";
        bool isMailedOnly = isLogin && logins.IsSpent(key);
        if (isMailedOnly && !IsMailed(account))
            throw TooManyLogins();
        if (beforeCheck != null)
            await beforeCheck();
        if (await Matches(account, password, client, kept, isMailedOnly) is not (string checkedHash, bool isMailed))
        {
            // Perhaps the right password, checked only against the mailed one: not a guess.
            if (isMailedOnly)
                throw TooManyLogins();
            fromAddress.Count();
            atAccount.Count();
            return null;
        }

        atAccount.Forgive();
        if (isLogin && !isMailed)
            logins.Count(key);
        return checkedHash;
    }

    private bool IsMailed(Account account) => account.TemporaryHash != "" && calendar.GetUtcNow() < account.TemporaryExpiry;

    // Anyone can ask for a reset, so the old password stands until the mailed one has been used. The account was read before
    // the password was checked, so what is returned holds only while the account's password is still that hash.
    private async Task<(string Hash, bool IsMailed)?> Matches(
        Account account, string password, string client, string? kept, bool isMailedOnly)
    {
        if (!isMailedOnly && await work.Matches(client, account.PasswordHash, password))
            return (account.PasswordHash, false);
        if (!IsMailed(account) || !await work.Matches(client, account.TemporaryHash, password))
            return null;

        // The mailed password speaks for the owner, whatever was done with the old one meanwhile: every device that was
        // logged in has to log in again.
        if (accounts.UseTemporaryPassword(account))
            accounts.EndTokens(account, kept);
        return (account.TemporaryHash, true);
    }

    private static Refusal TooManyLogins() =>
        new(StatusCodes.Status429TooManyRequests, "Too many logins to this account. Wait a minute.");

    private static Refusal WrongLoginRefusal() => Refusal.Coded(WrongLogin, "The user name or the password is wrong.");

    private object Session(Account account, string checkedHash) => new
    {
        username = account.Username,
        location = account.Location,
        avatar = account.Avatar,
        token = accounts.NewToken(account, checkedHash) ?? throw WrongLoginRefusal(),
    };
}
