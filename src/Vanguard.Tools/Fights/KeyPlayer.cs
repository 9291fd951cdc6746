namespace Vanguard.Tools.Fights;

/// <summary>Plays a fight through the keyboard alone. Its dice are its own, so it takes nothing from the game's.</summary>
public abstract class KeyPlayer(int seed)
{
    protected const Key Attack = Key.J, Shot = Key.K, Dash = Key.L, Block = Key.Space, Charge = Key.H;
    protected const Key Ultimate = Key.U, OtherSkill = Key.I, Transform = Key.O;

    private readonly HashSet<Key> held = [];
    private IEnumerator<int>? plan;
    private int waiting;

    protected Rng Dice { get; } = new(seed);

    /// <summary>Under which a soak counts its fights.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Call it before each frame.</summary>
    public void Play()
    {
        Watch();
        if (--waiting > 0)
            return;
        plan ??= Plan().GetEnumerator();
        waiting = plan.MoveNext() ? plan.Current : int.MaxValue;
    }

    public void LetGo()
    {
        foreach (var key in held)
            InputState.Current.Release(key);
        held.Clear();
    }

    /// <summary>Sees the frame, whether or not it is time to choose. Called before each frame.</summary>
    protected virtual void Watch() { }

    /// <summary>Works the keys, and yields the frames to wait in between.</summary>
    protected abstract IEnumerable<int> Plan();

    protected void Set(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            InputState.Current.Press(key);
        else if (!isDown && held.Remove(key))
            InputState.Current.Release(key);
    }

    protected void Tap(Key key)
    {
        Set(key, isDown: true);
        Set(key, isDown: false);
    }
}

/// <summary>Presses and lets go of every fight key at random.</summary>
public sealed class ButtonMasher(int seed) : KeyPlayer(seed)
{
    private static readonly Key[] Tapped = [Attack, Attack, Attack, Attack, Attack, Shot, Dash, Ultimate, OtherSkill, Transform];
    private static readonly Key[] Held = [Key.W, Key.A, Key.S, Key.D, Block, Charge];

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            if (Dice.Value() < 0.6f)
                Tap(Dice.Pick(Tapped));
            if (Dice.Value() < 0.6f)
                Set(Dice.Pick(Held), isDown: Dice.Value() < 0.3f);
            yield return Dice.Range(1, 10);
        }
    }
}

/// <summary>Taps the attack key every ten frames and touches nothing else: the laziest way there is to play.</summary>
public sealed class AttackTapper(int seed) : KeyPlayer(seed)
{
    private const int FramesBetweenTaps = 10;

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            Tap(Attack);
            yield return FramesBetweenTaps;
        }
    }
}
