using System.Globalization;

namespace Vanguard.Server;

/// <summary>Sign-up, login, and changing or resetting a password.</summary>
internal sealed class AccountPaths(AccountStore accounts, Mailer mailer, TimeProvider calendar)
{
    private const int WrongLogin = 1003;
    private const int NameOrEmailRefused = 1004;
    private const int WrongCurrentPassword = 1005;
    private const int LongestName = 32;
    private const int LongestText = 254;
    private static readonly TimeSpan TemporaryLife = TimeSpan.FromHours(1);

    private readonly Throttle guesses = new(tries: 5, TimeSpan.FromMinutes(5), calendar);
    private readonly Throttle resets = new(tries: 3, TimeSpan.FromMinutes(15), calendar);

    public void AddTo(Router router)
    {
        router.Add<UserCreate>("/user/create", Create);
        router.Add<UserLogin>("/user/login", Login);
        router.Add<ChangePass>("/user/changepassword", ChangePassword);
        router.AddAsync<ForgotPass>("/user/sendemailforgout", Reset);
    }

    private static bool IsPlain(string text, int longest) =>
        text.Length > 0 && text.Length <= longest && !text.Any(char.IsControl);

    private object Create(UserCreate user)
    {
        bool isSound = IsPlain(user.username, LongestName) && IsPlain(user.name, LongestName)
            && IsPlain(user.password, LongestText) && IsPlain(user.email, LongestText)
            && Mailer.IsAddress(user.email) && user.location >= 0;
        if (!isSound || !int.TryParse(user.avatar, NumberStyles.None, CultureInfo.InvariantCulture, out int avatar))
            throw Refusal.Invalid("A name, the password, the address, the avatar or the location cannot be used.");

        var account = accounts.Create(user, avatar, Passwords.Hash(user.password))
            ?? throw Refusal.Coded(NameOrEmailRefused, "That user name is taken.");
        return new { success = true, user = Session(account) };
    }

    private object Login(UserLogin login)
    {
        if (accounts.ByUsername(login.username) is not { } account || !Admits(account, login.password))
            throw Refusal.Coded(WrongLogin, "The user name or the password is wrong.");
        var saves = ProgressPaths.Records.ToDictionary(record => record, record => accounts.Saved(account, record));
        return new { success = true, user = Session(account), user_info_game = saves };
    }

    private object ChangePassword(ChangePass change)
    {
        var account = accounts.ByToken(change.token);
        if (!IsPlain(change.password, LongestText))
            throw Refusal.Invalid("That password cannot be used.");
        if (!Admits(account, change.password_old))
            throw Refusal.Coded(WrongCurrentPassword, "The current password is wrong.");
        accounts.SetPassword(account, Passwords.Hash(change.password));
        return new { success = true };
    }

    private async Task<object> Reset(ForgotPass request)
    {
        string email = request.email.ToLowerInvariant();
        var usernames = accounts.UsernamesOf(email);
        if (usernames.Count == 0)
            throw Refusal.Coded(NameOrEmailRefused, "No account has that address.");
        resets.Count(email);

        // One mail however many accounts name the address, or anyone could flood it by signing up with it again and again.
        string password = Passwords.NewTemporary();
        await mailer.Send(email, "Your Linewick Vanguard password", $"""
            User name: {string.Join(", ", usernames)}
            Temporary password: {password}

            Log in with it within an hour, and it becomes your password until you change it.
            If you did not ask for it, do nothing: your old password still works.

            """);

        // Only now, so that a mail that could not be sent does not cancel the password of one that was.
        accounts.SetTemporaryPassword(email, Passwords.Hash(password), calendar.GetUtcNow() + TemporaryLife);
        return new { success = true };
    }

    // Anyone can ask for a reset, so the old password stands until the mailed one has been used.
    private bool Admits(Account account, string password)
    {
        guesses.Count(account.Username);
        if (!Passwords.Matches(account.PasswordHash, password))
        {
            if (calendar.GetUtcNow() >= account.TemporaryExpiry || !Passwords.Matches(account.TemporaryHash, password))
                return false;
            accounts.SetPassword(account, account.TemporaryHash);
        }

        guesses.Forgive(account.Username);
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
