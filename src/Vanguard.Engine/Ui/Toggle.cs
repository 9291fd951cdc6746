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

    /// <summary>For a subclass to change its look.</summary>
    protected virtual void OnSwitched() { }
}

public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
