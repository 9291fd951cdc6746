/*
 * Small probes that each write a result to the debug log. Those with a Start method run by
 * themselves once placed in a scene, while the others wait for a caller such as a button.
 * ConvertTest and CheckEmail read their text field at the moment of the call, so an edit made in
 * between counts.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>Reads a server reply that has been pasted into a field, or fetches one.</summary>
internal sealed class ConvertTest(TextField text) : Component
{
    public void ConvertJsonObject()
    {
        try
        {
            // A missing user or avatar gives null and logs an empty line. Malformed text throws
            // JsonException, and a user that is a plain value, such as 5, throws
            // InvalidOperationException when it is indexed.
            Log.Debug($"{JsonNode.Parse(text.Text)?["user"]?["avatar"]}");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Debug(fault.Message);
        }
    }

    public void ConvertToClassObject()
    {
        var scores = new ServerReply(text.Text).Read<ListScore>();
        Log.Debug($"Bool check:{scores?.success}");
        Log.Debug($"Element:{scores?.list_score.FirstOrDefault()?.username}");
    }

    public static IEnumerator<Wait> IeWaitGetScore()
    {
        float sentAt = Time.Now;
        ServerReply? reply = null;
        GameServices.Current.Server.Post("/score/top", "", answer => reply = answer);
        // The post only hands its answer to the callback, so the routine is resumed until that has
        // filled in the reply. The time logged below therefore includes the wait for that check.
        yield return Wait.Until(() => reply is not null);
        Log.Debug(reply!.Error ?? $"Form upload complete!{reply.Text}");
        if (!reply.Failed)
            Log.Debug($"Time upload complete!{Time.Now - sentAt}");
    }
}

internal sealed class CheckEmail(TextField input) : Component
{
    public void EmailVerify() => Log.Debug($"Email verify:{AccountRules.IsValidEmail(input.Text)}");
}

internal sealed class ReadData : Component
{
    protected override void Start()
    {
        var player = Rng.Game.Pick(ObjectPooling.THIS.objectData);
        Log.Debug($"{player.Name} {player.Country}");
    }
}

internal sealed class TestCountry : Component
{
    public static void Show() => Log.Debug(RegionInfo.CurrentRegion.EnglishName);

    protected override void Start() => Show();
}

internal sealed class TestFormat(int number) : Component
{
    /// <summary>
    /// Pads to three digits, so 7 gives AOJFOJ_007, while 1234 keeps all four.
    /// </summary>
    public void Show() => Log.Debug(FormattableString.Invariant($"AOJFOJ_{number:000}"));
}

internal sealed class TestLocal : Component
{
    protected override void Start() => Log.Debug(Localization.Translate("CLAIM"));
}
