namespace Vanguard.Engine.Ui;

public partial class Box
{
    private float alpha = 1;

    /// <summary>Of the box and all in it. At 0 they are neither drawn nor hit, and cost nothing.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            bool turned = (alpha > 0) != (value > 0);
            alpha = value;
            if (turned)
                AnnounceShown();
        }
    }

    /// <summary>Multiplies the colours of the box and all in it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, the pointer passes through the box and all in it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls in it are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the box itself stops the pointer, and so covers the controls behind it.</summary>
    public bool IsSolid { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Active, and faded out neither by itself nor by a box round it.</summary>
    public bool IsShown => ActiveInHierarchy && !IsFadedOut;

    /// <summary>How strongly it is drawn now, with the boxes round it: 0 not at all, 1 in full.</summary>
    public float Opacity => Math.Clamp(Alpha, 0, 1) * DrawnShare * ((Parent as Box)?.Opacity ?? 1);

    public bool IsEnabled => Interactable && (Parent is not Box parent || parent.IsEnabled);

    public Canvas Canvas => this as Canvas ?? ((Box)Parent!).Canvas;

    private protected bool IsFadedOut => Alpha <= 0 || Parent is Box { IsFadedOut: true };

    public void Show() => (Alpha, BlocksRaycasts) = (1, true);

    public void Hide() => (Alpha, BlocksRaycasts) = (0, false);

    /// <summary>Every box inside this one that is shown, back to front.</summary>
    public IEnumerable<Box> ShownBoxes() =>
        Children.OfType<Box>().Where(box => box is { Active: true, Alpha: > 0 }).SelectMany(box => box.ShownBoxes().Prepend(box));

    /// <summary>For a box that fades itself and all in it in as it draws: the share of their strength that it gives them.</summary>
    protected virtual float DrawnShare => 1;

    /// <summary>Whether a point of its own space is on it.</summary>
    protected virtual bool Contains(Vector2 point) => Area.Contains(point);

    /// <summary>Whether it is still moving into place in a way that its matrix does not show, such as by its drawing alone.</summary>
    protected virtual bool IsArriving => false;

    /// <summary>Whether the controls in it ignore their keys for now, such as on a screen that wants a moment's look.</summary>
    protected virtual bool HoldsKeys => false;

    private protected bool IsComingIn => IsArriving || Parent is Box { IsComingIn: true };

    private protected bool IsKeyHeldBack => HoldsKeys || Parent is Box { IsKeyHeldBack: true };

    /// <summary>Called when this box, or one round it, fades to nothing or back.</summary>
    protected virtual void OnShownChanged() { }

    /// <summary>The foremost solid box at a point of the parent's space.</summary>
    internal Box? HitTest(Vector2 inParent)
    {
        if (!Active || Alpha <= 0 || !BlocksRaycasts || !Matrix3x2.Invert(LocalMatrix, out var toLocal))
            return null;
        var point = Vector2.Transform(inParent, toLocal);
        if (ClipsChildren && !Area.Contains(point))
            return null;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Box)?.HitTest(point) is { } hit)
                return hit;
        }

        return IsSolid && Contains(point) ? this : null;
    }

    /// <summary>This box or the nearest one round it of that kind.</summary>
    internal T? Enclosing<T>()
        where T : Box => this as T ?? (Parent as Box)?.Enclosing<T>();

    private void AnnounceShown()
    {
        OnShownChanged();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Box)?.AnnounceShown();
    }
}
