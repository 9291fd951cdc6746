namespace Vanguard.Game.Menus.Currency;

/// <summary>
/// One counter of the top bar. It shows the saved balance less whatever has yet to be counted or to land, so however
/// changes overlap it ends on that balance.
/// </summary>
public sealed class CurrencyCounter(CurrencyPill pill, Box effects, bool isCoin) : Component
{
    private const float BounceScale = 1.2f, GemSwell = 1.1f;

    private Routine? counting;
    private double uncounted;

    public bool IsCoin => isCoin;

    public Box Icon => pill.Icon;

    public FlyInEmitter Emitter { get; private set; } = null!;

    /// <summary>Granted, but still on its way to the counter.</summary>
    internal double InFlight { get; set; }

    public double Shown =>
        Math.Max(0, (isCoin ? ObjectPooling.THIS.UserEmpty.golds : ObjectPooling.THIS.UserEmpty.gems) - uncounted - InFlight);

    /// <summary>Counts through a change that has just been saved.</summary>
    internal void Count(float change)
    {
        counting?.Stop();
        counting = StartRoutine(Delay_Count(change));
        if (change < 0)
            new Effect_Sub(effects).SetText(pill.Position + new Vector2(0, 96), change, isCoin);
    }

    internal void Change_Money(double landed)
    {
        InFlight -= landed;
        Bounce(pill.Amount, BounceScale, Ease.OutElastic, 0.25f, Ease.OutBack, 0.25f);
        var (scale, seconds) = isCoin ? (BounceScale, 0.2f) : (GemSwell, 1);
        Bounce(pill.Icon, scale, Ease.OutElastic, seconds, Ease.OutBack, seconds);
    }

    protected override void Awake()
    {
        Emitter = Node.Add(new FlyInEmitter(this, effects));
        LateUpdate();
    }

    protected override void LateUpdate() => pill.Amount.SetNumber(Shown);

    private static void Bounce(Box box, float scale, Ease up, float upTime, Ease down, float downTime)
    {
        Tween.StopAll(box);
        box.LocalScale = Vector2.One;
        box.ScaleTo(scale, upTime).Eased(up).Then(() => box.ScaleTo(1, downTime).Eased(down));
    }

    // By the leading digit: 350 goes in three hundreds and five tens.
    private IEnumerator<Wait> Delay_Count(float change)
    {
        for (uncounted = change; Math.Abs(uncounted) >= 1;)
        {
            yield return Wait.Frame;
            uncounted -= Math.CopySign(Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(uncounted)))), uncounted);
            Bounce(pill.Icon, BounceScale, Ease.Linear, 0.2f, Ease.Linear, 0.1f);
            yield return Wait.Frame;
        }

        uncounted = 0;
    }
}
