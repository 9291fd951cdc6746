namespace Vanguard.Game.Fight.Tutorial;

/// <summary>The steps of the tutorial, in the order in which they are taught.</summary>
public enum Lesson { Move, Attack, Block, Dash, Charge, KiBlast, Ultimate, OtherSkill, FullEnergy, Transform }

/// <summary>What a step asks for, and how it ends.</summary>
/// <param name="Button">Null for the joystick.</param>
/// <param name="Event">The end of its analytics event's name.</param>
/// <param name="Delay">Game seconds in which the move is left to play out before the guide speaks again.</param>
public sealed record LessonPlan(Lesson Lesson, FightButton? Button, string Event, float Delay = 0)
{
    private static readonly Key[] MoveKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    public static IReadOnlyList<LessonPlan> All { get; } =
    [
        new(Lesson.Move, null, "MOVE_FINISH"),
        new(Lesson.Attack, FightButton.Att, "ATTACK_FINISH"),
        new(Lesson.Block, FightButton.Defense, "HOLD_FINISH"),
        new(Lesson.Dash, FightButton.Dash, "DASH_FINISH"),
        new(Lesson.Charge, FightButton.PowerUp, "CHARGE_MANA_FINISH"),
        new(Lesson.KiBlast, FightButton.Shoot, "SKILL1_FINISH", Delay: 1.2f),
        new(Lesson.Ultimate, FightButton.Ultimate, "SKILL2_FINISH", Delay: 1.2f),
        new(Lesson.OtherSkill, FightButton.AnotherSkill, "SKILL3_FINISH", Delay: 1.2f),
        new(Lesson.FullEnergy, FightButton.PowerUp, "TRANSFORM_MANA_FINISH"),
        new(Lesson.Transform, FightButton.TranformMode, "TRANSFORM", Delay: 0.5f),
    ];

    public ControlSpec? Spec => FightControls.Specs.FirstOrDefault(spec => spec.Button == Button);

    public Key[] Keys => Spec?.Keys ?? MoveKeys;

    public string HintTerm => $"TUTORIAL_HINT_{Lesson.ToString().ToUpperInvariant()}";

    public Control ControlIn(FightControls controls) => Button is { } button ? controls[button] : controls.moveJoystick;
}
