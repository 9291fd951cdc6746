using Vanguard.Engine.Camera;

namespace Vanguard.Tools.Checks;

/// <summary>The fight's tuning: every difficulty has the rows that it uses, and every shake that is asked for exists.</summary>
internal sealed class FightCheck : IContentCheck
{
    private const int ComputerRows = 9, PvpRows = 12;

    private static readonly string[] Shakes =
        ["SkillShake", "ShakeKnock", "ShakePush", "ShakeHit", "ShakeTranform", "SkillShakeLock", "SkillShakePush"];

    public IEnumerable<string> Problems()
    {
        var data = ObjectPooling.THIS.dataCharacter;
        if (data.dataGeneral.listDmgVariable.Count <= BaseController.OtherSkillSlot)
            yield return "listDmgVariable lacks a damage slot.";
        foreach (string shake in Shakes.Except(Content.Load<CameraSettings>("fight/camera.json").Shakes.Keys))
            yield return $"The camera has no shake {shake}.";
        foreach (var mode in Enum.GetValues<ModeNpc>())
        {
            var rows = data.GetParamModeNpc((int)mode)?.decisionData.listMakeDecision ?? [];
            if (rows.Count < (mode == ModeNpc.Real ? PvpRows : ComputerRows))
                yield return $"{mode} lacks decision rows.";
            // Only the PVP opponent, which decides every frame, may roll and do nothing.
            foreach (var row in rows.Where(row => mode != ModeNpc.Real && !CoversEveryRoll(row)))
                yield return $"{mode}: \"{row.Description}\" does not cover every roll.";
        }
    }

    private static bool CoversEveryRoll(MakeDecision row) =>
        Enumerable.Range(0, 100).All(roll => row.listCondition.Exists(band => band.minPercent <= roll && roll < band.maxPercent));
}
