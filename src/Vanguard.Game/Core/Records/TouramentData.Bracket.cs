namespace Vanguard.Game.Core.Records;

// Drawing the bracket and deciding its stages. Slots 2k and 2k + 1 meet, and their winner is slot k of the next stage.
public sealed partial class TouramentData
{
    public const int Entrants = 16;

    /// <summary>The stages that are fought, and so the <see cref="wave"/> of a finished bracket.</summary>
    public const int Rounds = 4;

    public const int Running = 0, Lost = 1, Won = 2;

    private const int Final = Rounds - 1;

    public bool IsFinished() => wave >= Rounds;

    public bool IsPrizeOwed() => IsFinished() && CheckIsWin(Final) && !isRecieveReward[Rounds];

    public bool CheckIsWin(int numberRound) => isWaveWin[numberRound];

    /// <summary>Who is in a stage; empty until the one before it is decided. After the final comes the champion, alone.</summary>
    public List<int> SlotsOf(int stage) => stage switch
    {
        0 => listCharacterWave1_16,
        1 => listWinCharacterWave2_8,
        2 => listWinCharacterWave3_4,
        Final => listWinCharacterWave4_2,
        _ => listLoseCharacterWave5_1.Count == 0 ? [] : [.. listWinCharacterWave4_2.Except(listLoseCharacterWave5_1)],
    };

    public List<int> LosersOf(int stage) => stage switch
    {
        0 => listLoseCharacterWave2_8,
        1 => listLoseCharacterWave3_4,
        2 => listLoseCharacterWave4_2,
        _ => listLoseCharacterWave5_1,
    };

    public int CountDecidedStages() => Enumerable.Range(0, Rounds).TakeWhile(stage => LosersOf(stage).Count > 0).Count();

    /// <summary>Draws the player's fifteen rivals, locked fighters included.</summary>
    public void SetWave1_16()
    {
        var registry = ObjectPooling.THIS;
        wave = 0;
        if (characterSelect == CharacterName.None)
            characterSelect = (CharacterName)registry.DrawOwnedFighter();

        int[] candidates =
        [
            .. registry.listElementDataCharacter
                .Where(entry => entry is { name: not CharacterName.None, unlockType: not UnlockType.CommingSoon })
                .Where(entry => entry.name != characterSelect && entry.name.HasAiClass())
                .Select(entry => (int)entry.name),
        ];
        Rng.Game.Shuffle<int>(candidates);
        listCharacterWave1_16 = [(int)characterSelect, .. candidates[..(Entrants - 1)]];
        registry.SaveTouramentData();
    }

    /// <summary>Decides the stage last fought, unless that is done. A loss decides all the rest with it.</summary>
    public void DecideFoughtStage()
    {
        int fought = Math.Min(wave, Rounds) - 1;
        if (fought < 0 || LosersOf(fought).Count > 0)
            return;

        Action<bool>[] steps = [SetWave2_8, SetWave3_4, SetWave4_2, SetWave5_1];
        steps[fought](CheckIsWin(fought));

        // Saved at once, or restarting the game would draw a new opponent.
        ObjectPooling.THIS.SaveTouramentData();
    }

    public void SetWave2_8(bool isWin) => DecideStage(0, isWin, afterLoss: SetWave3_4);

    public void SetWave3_4(bool isWin) => DecideStage(1, isWin, afterLoss: SetWave4_2);

    public void SetWave4_2(bool isWin) => DecideStage(2, isWin, afterLoss: SetWave5_1);

    /// <summary>The final is never left to chance: if the player does not win it, the finalist in slot 1 does.</summary>
    public void SetWave5_1(bool isWin)
    {
        isWaveWin[wave] = isWin;
        wave = Rounds;
        listLoseCharacterWave5_1.Add(listWinCharacterWave4_2[isWin ? 1 : 0]);
    }

    private void DecideStage(int stage, bool isWin, Action<bool> afterLoss)
    {
        isWaveWin[wave] = isWin;
        wave = stage + 1;
        foreach (int[] pair in SlotsOf(stage).Chunk(2))
        {
            bool firstWins = pair[0] == listCharacterWave1_16[0] ? isWin : Rng.Game.Range(0, 100) < 50;
            SlotsOf(stage + 1).Add(pair[firstWins ? 0 : 1]);
            LosersOf(stage).Add(pair[firstWins ? 1 : 0]);
        }

        if (!isWin)
            afterLoss(false);
    }

    /// <summary>Every stage is full or empty, and only the one just fought can be waiting to be decided.</summary>
    private bool HasWholeStages()
    {
        int decided = CountDecidedStages();
        return Math.Min(wave, Rounds) - decided is 0 or 1
            && Enumerable.Range(0, Rounds + 1).All(stage => SlotsOf(stage).Count == (stage <= decided ? Entrants >> stage : 0));
    }
}
