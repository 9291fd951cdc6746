/*
 * Converts a JSON array of exported rows and writes the resulting table with one row to a line.
 * Run reads the arguments, lets Convert choose the converter by table name, and serializes what it
 * returns. Fighters and gifts are merged into the table loaded from the content, so fields that
 * the rows lack survive, whereas creeps come wholly from the rows and are only numbered. Writing
 * comes last, so a failed conversion leaves the target untouched.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Vanguard.Game.Menus.Gifts;

namespace Vanguard.Tools.Dev;

/// <summary>
/// Runs a converter. The result goes to a file of its own, to be compared with the table before it replaces it.
/// </summary>
internal sealed class ConvertCommand : DevCommand
{
    /// <summary>
    /// Serves both directions. Reading refuses a missing constructor parameter that has no default,
    /// or a null where none is allowed, instead of filling in zeros. Writing keeps accented letters
    /// readable and leaves out properties that cannot be set.
    /// </summary>
    private static readonly JsonSerializerOptions RowJson = new(Content.JsonOptions)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Argument<string> table = new Argument<string>("TABLE").AcceptOnlyFromAmong("fighters", "creeps", "gifts");
    private readonly Argument<FileInfo> rows =
        new Argument<FileInfo>("ROWS") { Description = "A JSON array" }.AcceptExistingOnly();
    private readonly Argument<FileInfo> output = new("OUT") { Description = "Where the new table is written" };

    public ConvertCommand()
        : base("convert", "Turns exported rows into a content table")
    {
        Add(table);
        Add(rows);
        Add(output);
    }

    protected override bool Run(ParseResult parsed, Driver game)
    {
        string source = parsed.GetRequiredValue(rows).FullName, target = parsed.GetRequiredValue(output).FullName;
        string name = parsed.GetRequiredValue(table);
        var converted = Content.Reading(source, () => Convert(name, source).ToList());
        // The rows are typed as object, so the serializer goes by each one's runtime type and
        // writes that table's own fields.
        string list = $"[\n{string.Join(",\n", converted.Select(row => "  " + JsonSerializer.Serialize(row, RowJson)))}\n]";
        // The gift table is read back as an object with a listCharacterGift member, so its list is
        // wrapped; the other tables are bare arrays.
        File.WriteAllText(target, name == "gifts" ? $$"""{ "listCharacterGift": {{list}} }""" : list);
        Report($"rows={converted.Count}");
        return true;
    }

    /// <summary>
    /// The nullable check in the options does not reach the elements of a list, so null rows are
    /// looked for here. A file that holds only null fails the same way, while an empty array passes
    /// and is refused by the converters.
    /// </summary>
    private static List<T> Rows<T>(string path) =>
        JsonSerializer.Deserialize<List<T>>(File.ReadAllText(path), RowJson) is { } read
            && read.TrueForAll(row => row is not null)
            ? read
            : throw new FormatException("A row is empty.");

    private static IEnumerable<object> Convert(string table, string source)
    {
        switch (table)
        {
            case "fighters":
                var fighters = Content.Read<List<CharacterPrivateData>>("data/fighters.json");
                LogicConvert.UpdateCharacterData(Rows<ElementDataSet>(source), fighters);
                return fighters;
            case "creeps":
                var creeps = Rows<CreepInfor>(source);
                LogicConvert.UpdateCreepData(creeps);
                return creeps;
            // This is "gifts", the only other name that the argument accepts. A new table name
            // needs its own case, or it would be converted as gifts.
            default:
                var gifts = Content.Read<GiftCodeData>("data/gift-codes.json").listCharacterGift;
                LogicData.ConvertToScript(Rows<CharacterGiftRow>(source), gifts);
                return gifts;
        }
    }
}
