using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vanguard.Tools.Drive;

public partial class Driver
{
    private static readonly JsonSerializerOptions DumpOptions = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>One line of JSON with all that a script could act on or check.</summary>
    public string Dump() => JsonSerializer.Serialize(
        new
        {
            Scene = World.Scenes.CurrentName,
            Clickable = UiProbe.Clickable(),
            Texts = UiProbe.Texts(),
            Fighters = Fighters(),
            Plain = Prefs.Plain.Values,
            Protected = Prefs.Protected.Values,
        },
        DumpOptions);
}
