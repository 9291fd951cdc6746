/*
 * Declares the shapes of exported rows, of which ConvertCommand reads ElementDataSet and
 * CharacterGiftRow. LogicConvert takes ElementDataSet apart by position, so reordering its
 * parameters would mix up the fighters' stats.
 */
namespace Vanguard.Tools.Dev;

// The rows of the tables that designers export from their spreadsheets.
internal sealed record ElementDataSet(string strName, float atk, float maxHp, float crit, float maxPower);

/// <summary>
/// Without a giftCode, LogicData keeps the code of an existing gift and refuses a new one.
/// </summary>
internal sealed record CharacterGiftRow(
    int characterID, int goldGiftReward, int gemGiftReward, string? giftCode = null, string? characterName = null);

internal sealed record ElementStoryConvert(
    string charName, string Name, int Gold, int Gem, int Gold1, int Gem1, int Atk, int Hp, int Mp, int Crit, string Mode);

internal sealed record ListElementCreepData(string creepEnum, string creepName);

internal sealed record ElementStoryDataOnline(int Atk, int Hp, int Mp, int Crit, int Gold, int Gem, int Gold1, int Gem1);

internal sealed record BossDataSave(
    string IdCharacter, string StrName, int ATK, int HP, int MP, int Crit, int TimeReset, int NumberTicketSkip);

internal sealed record FakeUser(List<DataFake> listData);
