/*
 * Gathers the commands that Discover finds under one root, and returns the invoked command's exit
 * code.
 */
namespace Vanguard.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workbench = new RootCommand("The Linewick Vanguard workbench");
        foreach (var command in Discover.All<WorkbenchCommand>())
            workbench.Add(command);
        return workbench.Parse(args).Invoke();
    }
}
