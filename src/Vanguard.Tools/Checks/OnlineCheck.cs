using Vanguard.Game.Menus.Accounts;
using Vanguard.Tools.Dev;

namespace Vanguard.Tools.Checks;

/// <summary>Every country has a flag and a name, no flag ships unused, and every made-up player has a country.</summary>
internal sealed class OnlineCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        foreach (var (index, code) in Flags.Codes.Index())
        {
            if (!Content.Exists(Flags.FileOf(code)) || !Localization.Has(Flags.NameTerm(index)))
                yield return $"countries.json: {code} lacks a flag or a name";
        }

        foreach (string file in Content.List("art/flags", "*.svg").Except(Flags.Codes.Select(Flags.FileOf)))
            yield return $"{file}: no country has this flag";
        foreach (var player in ObjectPooling.THIS.objectData.Concat(PushFakeData.Players))
        {
            if (Flags.Known(player.Country) != player.Country)
                yield return $"The made-up player {player.Name} has no country";
        }
    }
}
