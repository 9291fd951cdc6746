/*
 * Runs a server request beside a random wait of 1.5 to 4 seconds. When the wait ends, the routine
 * takes the rival left in offered, or makes one up if there is none, stores it in
 * Registry.dataPVPNpc and shows it for two seconds before opening the PVP picker. A quick reply
 * does not shorten the wait, and a late one does not lengthen it.
 */
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp;

/// <summary>
/// Looks for a PVP opponent: a registered player if the server names one in time, and otherwise a made-up one. Closing it
/// cancels the search.
/// </summary>
public sealed class PanelLoadingFindMatch : PanelBase<FindMatchLayout>
{
    private const float ShortestSearch = 1.5f, LongestSearch = 4, FoundTime = 2;
    private const int PointSpread = 200;

    private DataPVPOnline? offered;
    private int search;

    public override void FirstOpenPanel()
    {
        StopAllRoutines();
        Layout.ShowSearching(Registry.dataPVP);
        LoadUserPvp();
        StartRoutine(IEFakeLoading());
    }

    public void LoadUserPvp()
    {
        offered = null;
        // The number ties a reply to its search: if the panel is reopened while request 1 is
        // pending, search becomes 2 and reply 1 can no longer set offered.
        int asked = ++search;
        string token = AccountToken.Read();
        this.Ask("/user/getPvpData", new GetRank(token), reply =>
        {
            Log.Debug(reply.Failed ? $"Error load score user:{reply.Error}" : $"Loaded PVP user data:{reply.Text}");
            if (reply.IsTokenUnknown)
                AccountToken.Refused(token);
            if (asked == search && reply.Read<RivalReply>() is { user_info: var rival })
                offered = Profile(rival.username, rival.location, rival.score, rival.avatar);
        });
    }

    protected internal override void OnClosed() => StopAllRoutines();

    protected override FindMatchLayout CreateLayout() => new(cgThis);

    private static DataPVPOnline Profile(string name, int location, long points, int avatar) => new()
    {
        userName = name,
        locationCountry = Flags.Known(location),
        LPoint = points,
        indexAvatar = (int)ProfileView.FighterOf(avatar),
    };

    private static DataPVPOnline MadeUpOpponent()
    {
        var player = Rng.Game.Pick(Registry.objectData);
        float own = Registry.dataPVP.LPoint;
        // The made-up score stays within 200 of the player's and not below zero: 1000 gives 800 to
        // 1200, and 50 gives 0 to 250.
        float points = Rng.Game.Range(Math.Max(0, own - PointSpread), own + PointSpread);
        var portrait = Rng.Game.Pick(Registry.dataCharacter.listDataPrivate.FindAll(data => data.name != CharacterName.None));
        return Profile(player.Name, player.Country, (long)points, (int)portrait.name);
    }

    private IEnumerator<Wait> IEFakeLoading()
    {
        yield return Wait.Seconds(Rng.Game.Range(ShortestSearch, LongestSearch));
        // offered is read only here, so a reply that arrives later changes nothing.
        Registry.dataPVPNpc = offered ?? MadeUpOpponent();
        Layout.ShowFound(Registry.dataPVPNpc);
        Sound_Button_Click();
        yield return Wait.Seconds(FoundTime);
        // THIS is set when the picker awakes, which must have happened before this point.
        Pickers.ScrollPVP.ScrollController.THIS.OpenPanel();
    }
}
