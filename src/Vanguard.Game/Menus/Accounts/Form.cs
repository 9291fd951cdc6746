namespace Vanguard.Game.Menus.Accounts;

/// <summary>A column of captioned fields in a popup. Enter in any of them submits it.</summary>
/// <param name="corner">The top left of the first caption.</param>
public sealed class Form(Box frame, Vector2 corner, float width, Action submit)
{
    public const float Pitch = 100;

    private const float CaptionHeight = 28, FieldHeight = 56;

    private readonly List<Field> fields = [];

    public Field Add(string name, string captionTerm, string? hintTerm = null, bool isMasked = false)
    {
        float y = corner.Y + fields.Count * Pitch;
        frame.Text(captionTerm, Styles.Caption(20)).At(corner.X + 6, y, width, CaptionHeight - 4);
        var field = frame.Field(name, hintTerm, isMasked).At(corner.X, y + CaptionHeight + 2, width, FieldHeight);
        field.Submitted += submit;
        if (fields.Count == 0)
            LoginManager.THIS.notificationLogin.Closed += Resume;
        fields.Add(field);
        return field;
    }

    public void FocusFirst() => fields[0].Focus();

    /// <summary>So that the next person at the keyboard finds no password waiting.</summary>
    public void Clear() => fields.ForEach(field => field.Text = "");

    // A notice takes the keyboard away. Without it back, the Backspace that should mend a field would close the form.
    private void Resume()
    {
        if (fields[0].ClickPoint is not null)
            (fields.Find(field => field.Text == "") ?? fields[0]).Focus();
    }
}
