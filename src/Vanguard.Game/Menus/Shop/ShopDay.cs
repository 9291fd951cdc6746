using System.Globalization;
using Vanguard.Game.Menus.Rewards;
using Calendar = Vanguard.Engine.Timing.Calendar;

namespace Vanguard.Game.Menus.Shop;

public enum PackState { Available, Locked, Claimed }

/// <summary>What has been taken from the shop today, as the plain store holds it.</summary>
public static class ShopDay
{
    private const string DayKey = "ShopFree_DayLast", DayPattern = "MM/dd/yy h:mm:ss tt";
    private const string VisitKey = "Shop_Free", LookedAtKey = "Shop_Free_Daily_Deal";
    private const string Started = "start_", Ends = "reactivate_start_";

    private static PreferenceStore Store => Prefs.Plain;

    /// <summary>Makes the deals afresh if a new day has begun, and says whether it did.</summary>
    public static bool Roll()
    {
        bool isReadable = DateTime.TryParseExact(
            Store.GetString(DayKey), DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last);
        bool isNew = isReadable ? StoredDate.IsNewDaySince(last) : !Store.HasKey(DayKey);
        if (isNew)
            NewDeal();
        if (isNew || !isReadable)
            Store.SetString(DayKey, Calendar.Now.ToString(DayPattern, CultureInfo.InvariantCulture));
        return isNew;
    }

    /// <summary>Notes when the day's deals were last looked at, and when they end.</summary>
    public static void SaveTime_Shop_Free_Daily()
    {
        Store.SetInt(LookedAtKey, 1);
        SaveTimes(VisitKey);
    }

    public static PackState StateOf(TYPE_PACK type) => type switch
    {
        TYPE_PACK.ADS => PackState.Available,
        TYPE_PACK.ADS_FREE_1 or TYPE_PACK.ADS_FREE_2 when !Store.HasKey(KeyOf(type)) => PackState.Locked,
        _ => Store.GetInt(KeyOf(type)) == 0 ? PackState.Available : PackState.Claimed,
    };

    /// <summary>Marks a package as claimed for the rest of the day, and opens the next step of the chain.</summary>
    public static void Take(TYPE_PACK type)
    {
        if (type == TYPE_PACK.ADS)
            return;

        Store.SetInt(KeyOf(type), 1);
        if (type is TYPE_PACK.FREE_COIN or TYPE_PACK.FREE_GEM)
            SaveTimes(KeyOf(type));
        else if (type is TYPE_PACK.ADS_FREE_0 or TYPE_PACK.ADS_FREE_1)
            Store.SetInt(KeyOf(type + 1), 0);
    }

    private static string KeyOf(TYPE_PACK type) =>
        type switch { TYPE_PACK.FREE_COIN => "FreeCoin", TYPE_PACK.FREE_GEM => "Free_Gem", _ => type.ToString() };

    private static void SaveTimes(string key)
    {
        Store.SetString(Started + key, StoredDate.Now);
        Store.SetString(Ends + key, StoredDate.Write(Countdown.EndOfDay));
    }

    private static void NewDeal()
    {
        foreach (string key in Enum.GetValues<TYPE_PACK>().Select(KeyOf))
        {
            Store.DeleteKey(key);
            Store.DeleteKey(Started + key);
            Store.DeleteKey(Ends + key);
        }

        Store.SetInt(KeyOf(TYPE_PACK.ADS_FREE_0), 0);
    }
}
