using Vanguard.Engine.Input;

namespace Vanguard.Engine.Ui;

/// <summary>A button that stays on or off. In a group, switching one on switches the others off.</summary>
public class Toggle : Button
{
    private readonly ToggleGroup? group;
    private bool isOn;

    public Toggle(Box parent, string name, ToggleGroup? group = null)
        : base(parent, name)
    {
        this.group = group;
        group?.Members.Add(this);

        // Every member hears the step keys, so that one standing still can take a quick press for the one just chosen.
        if (group is { StepKeys: [_, ..] })
            Keys = group.StepKeys;
    }

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>, when the value changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            foreach (var other in value ? group?.Members ?? [] : [])
                other.IsOn = other == this;
            OnSwitched();
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = group is not null || !IsOn;
        base.OnClick();
    }

    protected internal override void OnKeyPressed(Key key)
    {
        var from = group?.Members.Find(member => member.IsOn) ?? this;
        if (group?.Beside(from, key) is { } next)
            next.OnClick();
        else
            base.OnKeyPressed(key);
    }

    /// <summary>For a subclass to change its look.</summary>
    protected virtual void OnSwitched() { }
}

public sealed class ToggleGroup
{
    /// <summary>Keys that switch on the member before the one that is on, round from the first to the last.</summary>
    public Key[] Back { get; init; } = [];

    /// <summary>Keys that switch on the member after the one that is on, round from the last to the first.</summary>
    public Key[] Forward { get; init; } = [];

    internal Key[] StepKeys => [.. Back, .. Forward];

    internal List<Toggle> Members { get; } = [];

    /// <summary>The member that a step key leads to from this one, past any that cannot be clicked now.</summary>
    internal Toggle? Beside(Toggle member, Key key)
    {
        int step = Back.Contains(key) ? -1 : Forward.Contains(key) ? 1 : 0;
        var open = Members.Where(other => other == member || other.ClickPoint is not null).ToList();
        int at = open.IndexOf(member);
        return step == 0 || open.Count < 2 ? null : open[(at + step + open.Count) % open.Count];
    }
}
