namespace Vanguard.Engine.Ui;

/// <summary>
/// A window on a little world: visuals put under <see cref="Content"/> are drawn here, and rest while it is hidden.
/// </summary>
public class Stage : Box
{
    /// <param name="parent">The box it is in.</param>
    /// <param name="scale">Design pixels per world unit.</param>
    public Stage(Box parent, float scale = 1)
        : base(parent)
    {
        Content = Child("Content", active: !IsFadedOut);
        Content.LocalScale = new Vector2(scale, -scale);
    }

    /// <summary>Its origin is the middle of the box, and its y is up.</summary>
    public Node Content { get; }

    protected override void OnShownChanged() => Content.Active = !IsFadedOut;
}
