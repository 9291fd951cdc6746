namespace Vanguard.Game.Core.Data;

/// <summary>The fighters' shared tuning, their own stats, and the computer's tuning for each difficulty.</summary>
public sealed class DataCharacter
{
    /// <summary>Every id above this one is a story opponent, whose stats come from <see cref="StoryData"/>.</summary>
    public const int LastRosterId = 198;

    public CharacterGeneralData dataGeneral = new();
    public List<CharacterPrivateData> listDataPrivate = [];
    public List<ParamForModeNpc> listDataModeNpc = [];

    public CharacterPrivateData? GetPrivateData(int id) => listDataPrivate.Find(data => (int)data.name == id);

    public ParamForModeNpc? GetParamModeNpc(int mode) => listDataModeNpc.Find(data => (int)data.modeNpc == mode);
}
