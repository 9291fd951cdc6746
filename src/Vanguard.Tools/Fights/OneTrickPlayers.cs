namespace Vanguard.Tools.Fights;

/// <summary>
/// A plan that a person might hit upon and repeat whatever the opponent does. It reads only its own bar and where the
/// opponent stands, never what the opponent is doing, so a fight that such a plan wins is one that rewards not watching.
/// </summary>
public abstract class OneTrickPlayer(int seed) : KeyPlayer(seed)
{
    protected const int FramesBetweenTaps = 10;

    protected static PlayerController Me => PlayerController.THIS;

    /// <summary>The key that walks toward the opponent, or away from it.</summary>
    protected static Key Toward(bool away = false) => (Me.TowardTarget.X >= 0) != away ? Key.D : Key.A;

    protected IEnumerable<int> Taps(Key key, int times)
    {
        for (int tap = 0; tap < times; tap++)
        {
            Tap(key);
            yield return FramesBetweenTaps;
        }
    }

    /// <summary>Holds a key for that many frames, or until the condition fails.</summary>
    protected IEnumerable<int> Holding(Key key, int frames, Func<bool>? whileTrue = null)
    {
        Set(key, isDown: true);
        for (int frame = 0; frame < frames && (whileTrue?.Invoke() ?? true); frame++)
            yield return 1;
        Set(key, isDown: false);
    }

    /// <summary>Shoots every ten frames, and charges to full whenever the bar cannot pay for a shot.</summary>
    protected IEnumerable<int> ShootAndCharge()
    {
        if (Me.CanShoot())
            return Taps(Shot, 1);
        return Holding(Charge, int.MaxValue, () => !Me.IsFullPower());
    }
}

/// <summary>Stands still and shoots, charging when it must, with a way of moving while it does so.</summary>
public sealed class Shooter(int seed, Shooter.Moving moving) : OneTrickPlayer(seed)
{
    public enum Moving { Standing, Flying, WalkingAway }

    public override string Name => moving switch
    {
        Moving.Flying => "flyshooter",
        Moving.WalkingAway => "backshooter",
        _ => "shooter",
    };

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            if (moving == Moving.Flying)
                Set(Key.W, isDown: true);
            else if (moving == Moving.WalkingAway)
                WalkAway();
            foreach (int frames in ShootAndCharge())
                yield return frames;
        }
    }

    private void WalkAway()
    {
        var away = Toward(away: true);
        Set(away == Key.A ? Key.D : Key.A, isDown: false);
        Set(away, isDown: true);
    }
}

/// <summary>Five taps of J, then the block held for a third of a second.</summary>
public sealed class ComboBlocker(int seed) : OneTrickPlayer(seed)
{
    public override string Name => "comboblock";

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            foreach (int frames in Taps(Attack, 5).Concat(Holding(Block, 20)))
                yield return frames;
        }
    }
}

/// <summary>Five taps of J, then a third of a second of nothing: a pause that looks like a person catching breath.</summary>
public sealed class PausingTapper(int seed) : OneTrickPlayer(seed)
{
    public override string Name => "pausejab";

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            foreach (int frames in Taps(Attack, 5))
                yield return frames;
            yield return 20;
        }
    }
}

/// <summary>A dash in, four taps of J, and half a second walking away.</summary>
public sealed class DashJabber(int seed) : OneTrickPlayer(seed)
{
    public override string Name => "dashjab";

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            var dash = Me.CanDash() ? Taps(Dash, 1) : [];
            foreach (int frames in dash.Concat(Taps(Attack, 4)).Concat(Holding(Toward(away: true), 30)))
                yield return frames;
        }
    }
}

/// <summary>Charges when far off, lets go of the ultimate whenever the bar allows, and otherwise taps J.</summary>
public sealed class ChargeUltimate(int seed) : OneTrickPlayer(seed)
{
    private const float Far = 6;

    public override string Name => "chargeult";

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            var step = Me.CanUltilmate() ? Taps(Ultimate, 1)
                : Me.DistanceToTarget > Far && !Me.IsFullPower() ? Holding(Charge, FramesBetweenTaps)
                : Taps(Attack, 1);
            foreach (int frames in step)
                yield return frames;
        }
    }
}

/// <summary>Walks at the opponent and taps J all the way.</summary>
public sealed class WalkingTapper(int seed) : OneTrickPlayer(seed)
{
    public override string Name => "walkjab";

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            var toward = Toward();
            Set(toward == Key.A ? Key.D : Key.A, isDown: false);
            Set(toward, isDown: true);
            foreach (int frames in Taps(Attack, 1))
                yield return frames;
        }
    }
}
