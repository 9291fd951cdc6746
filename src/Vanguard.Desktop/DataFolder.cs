namespace Vanguard.Desktop;

internal static class DataFolder
{
    /// <summary>The user's usual place for a program's data on this system.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LinewickVanguard");
}
