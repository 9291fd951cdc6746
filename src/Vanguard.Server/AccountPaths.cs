using System.Globalization;

namespace Vanguard.Server;

/// <summary>Sign-up, login, and changing or resetting a password.</summary>
internal sealed class AccountPaths(AccountStore accounts, Mailer mailer, Limits limits, TimeProvider calendar)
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
        bool isSound = username != null && name != null && IsPassword(user.password) && IsPlain(user.email, LongestText)
            && Mailer.IsAddress(user.email) && user.location >= 0;
        if (!isSound || !int.TryParse(user.avatar, NumberStyles.None, CultureInfo.InvariantCulture, out int avatar))
            throw Refusal.Invalid("A name, the password, the address, the avatar or the location cannot be used.");

        signUps.Count(client);
        string hash = await work.Hash(client, user.password);
        var account = accounts.Create(user with { username = username!, name = name! }, avatar, hash)
            ?? throw Refusal.Coded(NameOrEmailRefused, "That user name is taken.");
        return new { success = true, user = Session(account) };
    }

    private async Task<object> Login(UserLogin login, string client)
    {
        // Names are kept as they were typed before they were normalized, and as normalized since.
        var account = accounts.ByUsername(login.username)
            ?? (Names.Normalize(login.username) is { } name ? accounts.ByUsername(name) : null);
        if (!await Admits(account, login.password, client, kept: null))
            throw Refusal.Coded(WrongLogin, "The user name or the password is wrong.");
        var saves = ProgressPaths.Records.ToDictionary(record => record, record => accounts.Saved(account!, record));
        return new { success = true, user = Session(account!), user_info_game = saves };
    }

    private async Task<object> ChangePassword(ChangePass change, string client)
    {
        var account = accounts.ByToken(change.token);
        if (!IsPassword(change.password))
            throw Refusal.Invalid($"A password has {ShortestPassword} to {LongestPassword} characters.");
        if (!await Admits(account, change.password_old, client, kept: change.token))
            throw Refusal.Coded(WrongCurrentPassword, "The current password is wrong.");
        accounts.SetPassword(account, await work.Hash(client, change.password));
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

    // Wrong guesses count against the address that they come from, at every account, and against an account only from that
    // address: whoever reads a name on the leaderboard can stop their own guessing, but never its owner's login.
    private async Task<bool> Admits(Account? account, string password, string client, string? kept)
    {
        using var fromAddress = await guessesByAddress.Begin(client);
        if (account is null)
        {
            fromAddress.Count();
            return false;
        }

        using var atAccount = await guessesByAccount.Begin($"{account.Id} {client}");

        // Only right passwords count here, so that nobody who lacks it can fill the owner's allowance.
        using var login = await logins.Begin($"{account.Id}");
        if (!await Matches(account, password, client, kept))
        {
            fromAddress.Count();
            atAccount.Count();
            return false;
        }

        atAccount.Forgive();
        login.Count();
        return true;
    }

    // Anyone can ask for a reset, so the old password stands until the mailed one has been used.
    private async Task<bool> Matches(Account account, string password, string client, string? kept)
    {
        if (await work.Matches(client, account.PasswordHash, password))
            return true;
        if (calendar.GetUtcNow() >= account.TemporaryExpiry || !await work.Matches(client, account.TemporaryHash, password))
            return false;

        // The mailed password speaks for the owner: every device that was logged in has to log in again.
        accounts.SetPassword(account, account.TemporaryHash);
        accounts.EndTokens(account, kept);
        return true;
    }

    private object Session(Account account) => new
    {
        username = account.Username,
        location = account.Location,
        avatar = account.Avatar,
        token = accounts.NewToken(account),
    };
}
