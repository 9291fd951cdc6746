using System.Globalization;
using System.Runtime.InteropServices;
using Vanguard.Engine.Text;

namespace Vanguard.Engine.Ui;

/// <summary>Shows a text, a number or a term. It shrinks to fit its box, and is measured only when it is drawn.</summary>
public partial class Label : Graphic
{
    private readonly List<char> chars = [];
    private readonly List<(string Name, string Value)> parameters = [];
    private string? term;
    private string? translatedInto;

    public Label(Box parent, TextStyle style, TextAlign align = TextAlign.Left)
        : base(parent) => (this.style, Color, Align) = (style, style.Color, align);

    /// <summary>What it shows, with its tags. Setting it ends the following of a term.</summary>
    public string Text
    {
        get => Chars.ToString();
        set => SetText(value);
    }

    /// <summary>Shows this term in whatever the language is.</summary>
    public string? Term
    {
        get => term;
        set
        {
            if (value is null)
                SetText("");
            else if (value != term)
                (term, translatedInto) = (value, null);
        }
    }

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => IsLiteral ? Text : RichText.Strip(Text);

    private ReadOnlySpan<char> Chars
    {
        get
        {
            if (term is not null && translatedInto != Localization.Language)
            {
                translatedInto = Localization.Language;
                Store(Localization.Translate(term, CollectionsMarshal.AsSpan(parameters)));
            }

            return CollectionsMarshal.AsSpan(chars);
        }
    }

    public void SetText(ReadOnlySpan<char> text)
    {
        term = null;
        Store(text);
    }

    /// <summary>Shows a number without allocating. A format can carry words too: <c>"0' hits'"</c>.</summary>
    public void SetNumber(double number, string format = "0")
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Fills {<paramref name="name"/>} in the term's text.</summary>
    public void SetParam(string name, object value)
    {
        parameters.RemoveAll(parameter => parameter.Name == name);
        parameters.Add((name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        translatedInto = null;
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(chars)))
            return;
        chars.Clear();
        chars.AddRange(text);
        arrangedFor = null;
    }
}
