namespace Vanguard.Game.Fight.Hud;

public enum FightButton { PowerUp, Shoot, Att, Dash, TranformMode, Defense, Ultimate, AnotherSkill }

/// <summary>What a fight button is called, which keys work it, and how and where it is drawn.</summary>
/// <param name="Word">Names its icon and its caption.</param>
public sealed record ControlSpec(FightButton Button, string Word, Key[] Keys, Vector2 Place, float Radius, Color Color)
{
    public string Icon => $"control-{Word.ToLowerInvariant()}";

    public string Term => $"CONTROL_{Word.ToUpperInvariant()}";

    public string KeyName => Keys[0] == Key.LeftShift ? "Shift" : Keys[0].ToString();
}

/// <summary>The on-screen joystick and buttons. The keys work through them, so covering one silences its key.</summary>
public sealed class FightControls : Component
{
    private const float LockedOpacity = 0.3f;
    private const float FadeSpeed = 6;

    public readonly Joystick moveJoystick;

    private readonly ActionButton[] buttons;
    private readonly Box group;
    private readonly Box cover;
    private readonly Image stickArc;

    /// <param name="group">The box that the controls are put in.</param>
    /// <param name="cover">The controls are dimmed while this is active.</param>
    public FightControls(Box group, Box cover)
    {
        (this.group, this.cover) = (group, cover);
        buttons = [.. Specs.OrderBy(spec => spec.Button).Select(spec => new ActionButton(group, spec))];

        moveJoystick = new Joystick(group, "Joystick").Around(128, 782, 156).Pinned(Pin.BottomLeft);
        moveJoystick.Art("disc", Palette.Ink.Faded(0.45f));
        moveJoystick.Art("ring-fine", Palette.Paper.Faded(0.6f));
        stickArc = moveJoystick.Art("stick-arc");
        foreach (var (key, x, y) in new[] { ("W", 0, -55), ("A", -55, 0), ("S", 0, 55), ("D", 55, 0) })
            moveJoystick.KeyCap(key, 78 + x, 78 + y);
        moveJoystick.Knob.SetSiblingIndex(int.MaxValue);
        moveJoystick.Knob.Art("disc", Palette.Paper.Faded(0.28f)).Around(78, 78, 62);
        moveJoystick.Knob.Art("ring-bold", Palette.Paper.Faded(0.9f)).Around(78, 78, 62);
    }

    public static IReadOnlyList<ControlSpec> Specs { get; } =
    [
        new(FightButton.Att, "Attack", [Key.J], new(1512, 816), 52, Palette.Ember),
        new(FightButton.Defense, "Block", [Key.Space], new(1218, 826), 36, Palette.Paper),
        new(FightButton.Dash, "Dash", [Key.L], new(1312, 826), 36, Palette.Paper),
        new(FightButton.Shoot, "Shot", [Key.K], new(1402, 826), 36, Palette.Paper),
        new(FightButton.PowerUp, "Charge", [Key.LeftShift, Key.H], new(1262, 730), 33, Palette.Cyan),
        new(FightButton.AnotherSkill, "Skill", [Key.I], new(1354, 730), 33, Palette.Paper),
        new(FightButton.Ultimate, "Ultimate", [Key.U], new(1442, 720), 36, Palette.Gold),
        new(FightButton.TranformMode, "Transform", [Key.O], new(1536, 704), 33, Palette.Cyan),
    ];

    public ActionButton this[FightButton button] => buttons[(int)button];

    protected override void Update()
    {
        // They give way altogether to a cut-in's banner and to the end of the fight.
        bool isDecided = PlayerController.THIS is { isDead: true } or { isWinGame: true };
        float wanted = Time.Scale == 0 || isDecided ? 0 : cover.Active ? LockedOpacity : 1;
        float most = FadeSpeed * Time.FrameLength;
        group.Tint = Color.White.WithAlpha(group.Tint.A + Math.Clamp(wanted - group.Tint.A, -most, most));

        var axes = moveJoystick.Axes;
        stickArc.Alpha = axes.Length();
        stickArc.LocalRotation = -Angles.Of(axes);
    }
}
