namespace Vanguard.Game.Core.Records;

/// <summary>The saved tournament bracket. The lists hold fighter ids; the player is slot 0 of every stage reached.</summary>
public sealed partial class TouramentData : ISaveRecord
{
    public const int Stages = 5;

    /// <summary>The stage to be played next, from 0; 4 once the final is over.</summary>
    public int wave;
    public ModeNpc currentDifficult;
    public CharacterName characterSelect;
    [Most(16)]
    public List<int> listCharacterWave1_16 = [];
    [Most(8)]
    public List<int> listWinCharacterWave2_8 = [];
    [Most(8)]
    public List<int> listLoseCharacterWave2_8 = [];
    [Most(4)]
    public List<int> listWinCharacterWave3_4 = [];
    [Most(4)]
    public List<int> listLoseCharacterWave3_4 = [];
    [Most(2)]
    public List<int> listWinCharacterWave4_2 = [];
    [Most(2)]
    public List<int> listLoseCharacterWave4_2 = [];
    [Most(1)]
    public List<int> listLoseCharacterWave5_1 = [];
    [Most(Stages)]
    public bool[] isWaveWin = new bool[Stages];
    [Most(Stages)]
    public bool[] isRecieveReward = new bool[Stages];

    /// <summary>A bracket has been drawn.</summary>
    public bool isFirtClickGoTourament;

    /// <summary><see cref="Running"/> until its end has been counted, then <see cref="Lost"/> or <see cref="Won"/>.</summary>
    public int isStateTourament;

    /// <summary>Records the player's match of the current stage and moves on to the next.</summary>
    public void SetWinLose(bool isWin)
    {
        isWaveWin[wave] = isWin;
        wave++;
        ObjectPooling.THIS.SaveTouramentData();
    }

    /// <summary>Abandons the bracket; the fighter and the difficulty stay chosen.</summary>
    public void ClearTourament()
    {
        ClearBracket();
        ObjectPooling.THIS.SaveTouramentData();
    }

    /// <summary>Empties the bracket and its stages, without saving.</summary>
    public void ClearBracket()
    {
        wave = 0;
        isStateTourament = Running;
        isFirtClickGoTourament = false;
        Array.Clear(isWaveWin);
        Array.Clear(isRecieveReward);
        listCharacterWave1_16.Clear();
        listWinCharacterWave2_8.Clear();
        listLoseCharacterWave2_8.Clear();
        listWinCharacterWave3_4.Clear();
        listLoseCharacterWave3_4.Clear();
        listWinCharacterWave4_2.Clear();
        listLoseCharacterWave4_2.Clear();
        listLoseCharacterWave5_1.Clear();
    }

    /// <summary>Every fighter id of the bracket and of its stages.</summary>
    public IEnumerable<int> AllSlots() =>
    [
        .. listCharacterWave1_16, .. listWinCharacterWave2_8, .. listLoseCharacterWave2_8, .. listWinCharacterWave3_4,
        .. listLoseCharacterWave3_4, .. listWinCharacterWave4_2, .. listLoseCharacterWave4_2, .. listLoseCharacterWave5_1,
    ];

    bool ISaveRecord.IsSound() => wave is >= 0 and <= Stages && isWaveWin.Length == Stages && isRecieveReward.Length == Stages
        && (!isFirtClickGoTourament || HasWholeStages());
}
