/*
 * Feeds form input straight to the static AccountRules checks and compares the term they return,
 * where null means the form may be sent. Several rows break more than one rule, so they fix the
 * order of the checks as well as the checks themselves. No game or server is started.
 */
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Tests.Game.Menus;

public class AccountRulesTests
{
    [Theory]
    [InlineData("", "bad", "secret", "secret", "USERPASSEMPTY")]
    [InlineData("   ", "ab@cd.ef", "secret", "secret", "USERPASSEMPTY")]
    [InlineData("seventeen-letters", "ab@cd.ef", "four", "four", "USERPASSLONG")]
    [InlineData("Marlo", "ab@cd.ef", "fiver", "other", "PasswordWeak")]
    [InlineData("Marlo", "ab@cd.ef", "secret", "secreT", "PASSWORDNOTMATCH")]
    [InlineData("Marlo", "ab@c.ef", "x", "x", "EMAILINVALID")]
    [InlineData("Marlo", "ab@cd.e", "x", "x", "EMAILINVALID")]
    [InlineData("Marlo", "ab@cd.email", "x", "x", "EMAILINVALID")]
    [InlineData("Marlo", "1@cd.ef", "x", "x", "EMAILINVALID")]
    [InlineData("Marlo", "a@10.0.0.255", "secret", "secret", null)]
    [InlineData("Борис", "ab@cd.ef", "secret", "secret", "NAMELETTERS")]
    [InlineData("Ωμέγα", "ab@cd.ef", "secret", "secret", "NAMELETTERS")]
    [InlineData("龍王", "ab@cd.ef", "x", "x", "NAMELETTERS")]
    [InlineData("Nguyễn Đức-Anh_1", "ab@cd.ef", "secret", "secret", null)]
    [InlineData("Ｍａｒｌｏ", "ab@cd.ef", "secret", "secret", null)]
    public void A_sign_up_is_told_its_first_fault(string name, string email, string password, string again, string? term) =>
        Assert.Equal(term, AccountRules.CheckSignUp(name, email, password, again));

    /// <summary>
    /// The 200 labels make 1,800 characters that look like a domain until the final "!", the kind
    /// of input that can send a backtracking pattern into endless retries. There is no time limit
    /// here, so a hang shows as a test that does not end.
    /// </summary>
    [Fact]
    public void An_address_that_nearly_matches_does_not_hang_the_game() =>
        Assert.False(AccountRules.IsValidEmail("ab@" + string.Concat(Enumerable.Repeat("abcdefgh.", 200)) + "!"));

    /// <summary>
    /// The 17-character password is also repeated wrongly, so its row shows that length is checked
    /// before the match.
    /// </summary>
    [Theory]
    [InlineData("", "seventeen-letters", "x", "USERPASSEMPTY")]
    [InlineData("old", "x", "seventeen-letters", "USERPASSLONG")]
    [InlineData("old", "fiver", "fiver", "PasswordWeak")]
    [InlineData("old", "newer-one", "other-one", "NewPassNotMatch")]
    [InlineData("old", "newer-one", "newer-one", null)]
    public void A_password_change_is_told_its_first_fault(string current, string password, string again, string? term) =>
        Assert.Equal(term, AccountRules.CheckPasswordChange(current, password, again));

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("a@b.", false)]
    [InlineData("a@.b", false)]
    [InlineData("@b.c", false)]
    [InlineData("a b@c.d", false)]
    public void A_reset_needs_something_like_an_address(string email, bool isSent) =>
        Assert.Equal(isSent, AccountRules.CheckReset(email) is null);
}
